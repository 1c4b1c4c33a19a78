using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.wheels;

/// <summary>
/// draws an on-screen wheel at its object's angle: the picture turns with the object, and each
/// sector's label rides round at its place on the wheel, upright so it stays readable.
/// </summary>
public sealed class WheelFace : Behaviour
{
    /// <summary>the wheel's picture; the labels circle its centre.</summary>
    public UiImage face = null!;
    /// <summary>how far from the centre the labels sit, in reference pixels.</summary>
    public float radius;

    private readonly List<(UiText Text, float Angle)> _labels = new();

    /// <summary>a label at <paramref name="angle"/> degrees counter-clockwise from the top of the unturned wheel.</summary>
    public void Label(UiText text, float angle) => _labels.Add((text, angle));

    protected override void BeforeFirstFrame() => Follow();

    protected override void EveryFrame() => Follow();

    private void Follow()
    {
        float turned = Object.LocalEulerAngles.Z;
        face.Rotation = turned;
        var centre = face.Rect;
        for (int i = 0; i < _labels.Count; i++)
        {
            var (text, angle) = _labels[i];
            float radians = (angle + turned) * MathF.PI / 180f;
            // counter-clockwise from the top, on a screen whose y grows downwards
            var offset = centre.Offset + radius * new System.Numerics.Vector2(-MathF.Sin(radians), -MathF.Cos(radians));
            text.Rect = text.Rect with { Anchor = centre.Anchor, Offset = offset };
        }
    }
}
