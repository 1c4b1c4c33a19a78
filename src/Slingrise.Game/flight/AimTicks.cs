using Slingrise.Engine.Audio;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

/// <summary>
/// soft ticks while aiming: one each time the drag's power passes into another step, higher for
/// more power, so the power can be heard as well as seen.
/// </summary>
public sealed class AimTicks : Behaviour
{
    public Player player = null!;
    public SoundSource sound = null!;
    /// <summary>one clip per step of power, the lowest first.</summary>
    public SoundClip?[] ticks = [];
    private readonly RepeatLimit limit = new();
    private int step;

    /// <summary>the step of a share of full power: 0 for none, else 1 to the number of ticks.</summary>
    public int StepOf(float share) => (int)MathF.Ceiling(Math.Clamp(share, 0, 1) * ticks.Length);

    protected override void EveryFrame()
    {
        var line = player.tl.lr;
        int now = line.PointCount < 2 ? 0 : StepOf(AimPreview.PowerShare(player, Player.ClampedDrag(line.Points[0], line.Points[1], player.minpower, player.maxpower)));
        if (now == step) return;
        // a step passed too soon after the last tick is heard once the limit allows
        if (now > 0 && !limit.Allows(Time.RealSeconds)) return;
        if (now > 0) sound.PlayOneShot(ticks[now - 1]);
        step = now;
    }
}
