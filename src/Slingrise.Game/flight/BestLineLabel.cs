using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.flight;

/// <summary>
/// keeps the best line's "BEST" on the line, just over its left end inside the wall, wherever the
/// view is; over the right end instead while the ball is where the label would be.
/// </summary>
public sealed class BestLineLabel : Behaviour
{
    /// <summary>screen space kept between the label and the ball, in reference pixels.</summary>
    public const float BallMargin = 6;
    /// <summary>how far over the line the label's bottom sits, in reference pixels.</summary>
    public const float Lift = 2;

    public SceneObject line = null!;
    public UiText label = null!;
    public SceneObject ball = null!;
    /// <summary>half the line's length in world units.</summary>
    public float halfLength;
    /// <summary>how far in from each end the label starts, in world units: clear of the walls.</summary>
    public float inset;

    /// <summary>true while the label sits over the right end, out of the ball's way.</summary>
    public bool OnRight { get; private set; }

    protected override void EveryFrame()
    {
        if (MainCamera is not { } camera) return;
        float scale = Engine.Interface.Scale;
        var size = label.Rect.Size;
        var at = line.Position;
        var left = camera.WorldToScreen(at with { X = at.X - halfLength + inset });
        var right = camera.WorldToScreen(at with { X = at.X + halfLength - inset });
        float centreY = left.Y - (size.Y / 2 + Lift) * scale;
        var leftCentre = new Vector2(left.X + size.X * scale / 2, centreY);
        OnRight = Covers(camera, leftCentre, size * scale);
        label.Align = OnRight ? TextAlign.Right : TextAlign.Left;
        var centre = OnRight ? new Vector2(right.X - size.X * scale / 2, centreY) : leftCentre;
        label.Rect = UiRect.At(0, 0, centre.X / scale, centre.Y / scale, size.X, size.Y);
    }

    /// <summary>whether a label centred there (screen pixels) would reach over the ball's disc.</summary>
    private bool Covers(Camera camera, Vector2 centre, Vector2 size)
    {
        if (!ball.ActiveInHierarchy || ball.Get<Sprite>() is not { Enabled: true } look) return false;
        var disc = camera.WorldToScreen(ball.Position);
        float reach = look.Size.X * Math.Abs(ball.WorldScale.X) / 2 * camera.PixelsPerUnit + BallMargin * Engine.Interface.Scale;
        return Math.Abs(disc.X - centre.X) < size.X / 2 + reach && Math.Abs(disc.Y - centre.Y) < size.Y / 2 + reach;
    }
}
