using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

/// <summary>
/// the title screen's idle life, so it never stands still: pieces that float gently up and down,
/// and stars that drift down the sky and twinkle. it moves offsets and colours only, never
/// what a control does, and counts real time.
/// </summary>
public sealed class IdleMotion : Behaviour
{
    /// <summary>the height of the sky the stars drift through, in reference pixels.</summary>
    public float skyHeight = 960;

    private readonly List<Floater> _floaters = new();
    private readonly List<Star> _stars = new();
    private double _seconds;

    /// <summary>floats an element by <paramref name="amplitude"/> reference pixels over <paramref name="period"/> seconds.</summary>
    public void Float(UiElement element, float amplitude, float period, float phase = 0) =>
        _floaters.Add(new Floater(element, element.Rect.Offset, amplitude, period, phase));

    /// <summary>drifts a star down the sky at <paramref name="speed"/> reference pixels a second, twinkling.</summary>
    public void Drift(UiImage star, float speed, float phase) =>
        _stars.Add(new Star(star, star.Rect.Offset, speed, phase, star.Color.A));

    protected override void EveryFrame()
    {
        _seconds += Time.UnscaledFrameTime;
        float t = (float)_seconds;
        for (int i = 0; i < _floaters.Count; i++)
        {
            var f = _floaters[i];
            float wave = MathF.Sin((t / f.Period + f.Phase) * MathF.Tau);
            f.Element.Rect = f.Element.Rect with { Offset = f.Home + new Vector2(0, f.Amplitude * wave) };
        }
        for (int i = 0; i < _stars.Count; i++)
        {
            var s = _stars[i];
            float y = (s.Home.Y + s.Speed * t) % skyHeight;
            s.Image.Rect = s.Image.Rect with { Offset = new Vector2(s.Home.X, y) };
            float twinkle = 0.6f + 0.4f * MathF.Sin((t * 0.7f + s.Phase) * MathF.Tau);
            s.Image.Color = s.Image.Color with { A = s.Alpha * twinkle };
        }
    }

    private readonly record struct Floater(UiElement Element, Vector2 Home, float Amplitude, float Period, float Phase);

    private readonly record struct Star(UiImage Image, Vector2 Home, float Speed, float Phase, float Alpha);
}
