using System.Numerics;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.course;

/// <summary>
/// spins its object about its own depth axis once a frame. the turners differ only in how far:
/// a rate per game second (stands still at time scale 0) or a fixed angle per frame (ignores time).
/// </summary>
public abstract class Turner : Behaviour
{
    private readonly float _degrees;
    private readonly bool _perGameSecond;

    protected Turner(float degrees, bool perGameSecond)
    {
        _degrees = degrees;
        _perGameSecond = perGameSecond;
    }

    /// <summary>one turning step.</summary>
    public void Rotatee()
    {
        float turn = _perGameSecond ? _degrees * Time.FrameTime : _degrees;
        Object.Rotate(new Vector3(0, 0, turn));
    }

    protected override void EveryFrame() => Rotatee();

    /// <summary>degrees per game second, or per frame when the turning ignores time.</summary>
    internal float Degrees => _degrees;

    internal bool PerGameSecond => _perGameSecond;
}

/// <summary>
/// the climb's own turner for its higher bands: turns the way <paramref name="pace"/> does, by a
/// rate per game second or per frame alike, <paramref name="times"/> as fast. one behaviour at the
/// higher rate, so a faster piece costs a frame no more than a slow one.
/// </summary>
public sealed class QuickTurner(Turner pace, float times) : Turner(pace.Degrees * times, pace.PerGameSecond);

/// <summary>50 degrees per game second, counter-clockwise.</summary>
public sealed class Rotate() : Turner(50f, perGameSecond: true)
{
    /// <summary>kept for scenes that bind it; the turning goes on.</summary>
    public void StopRotate() { }
}

/// <summary>50 degrees per game second, clockwise.</summary>
public sealed class rut() : Turner(-50f, perGameSecond: true);

/// <summary>half a degree every frame, counter-clockwise, whatever the frame time.</summary>
public sealed class rot() : Turner(0.5f, perGameSecond: false);

/// <summary>half a degree every frame, clockwise, whatever the frame time.</summary>
public sealed class rott() : Turner(-0.5f, perGameSecond: false);
