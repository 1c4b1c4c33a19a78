using Slingrise.Engine.Objects;
using Slingrise.Game.flight;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.wheels;

/// <summary>
/// a tick each time the wheel's pointer passes from one slice to the next, however the wheel is
/// turned; a wheel at full speed ticks no more than about 8 times a second, where ticks blur.
/// </summary>
public sealed class WheelTicks : Behaviour
{
    public SceneObject wheel = null!;
    public int slices;
    public InterfaceSounds sounds = null!;
    private int _slice = -1;
    private readonly RepeatLimit _limit = new();

    /// <summary>the slice under the pointer at this angle (degrees, any sign).</summary>
    public static int SliceAt(float degrees, int slices)
    {
        float z = degrees % 360f;
        if (z < 0) z += 360f;
        // the pointer sits in the middle of a slice at rest, so slices change half a slice off
        return (int)((z / (360f / slices) + 0.5f) % slices);
    }

    protected override void EveryFrame()
    {
        int slice = SliceAt(wheel.LocalEulerAngles.Z, slices);
        if (slice == _slice) return;
        bool first = _slice < 0;
        _slice = slice;
        if (!first && _limit.Allows(Time.RealSeconds)) sounds.Play(Cue.WheelTick);
    }
}
