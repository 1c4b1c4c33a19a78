using System.Numerics;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Game.menus;

namespace Slingrise.Game.flight;

/// <summary>
/// the hum of a black hole's pull: it grows as the ball nears the centre of one and dies away once
/// the ball is out of every pull area, gliding so that it never jumps.
/// </summary>
public sealed class BlackHoleHum : Behaviour
{
    public const float FullVolume = 0.9f;
    /// <summary>how far the volume may move in one real second.</summary>
    public const float GlidePerSecond = 2.5f;

    /// <summary>a looping source with the hum; its volume is the hum's level.</summary>
    public SoundSource hum = null!;
    private float nearest;
    private float target;

    /// <summary>0 at the rim of the pull area (or outside it), 1 at its centre.</summary>
    public static float Nearness(SceneObject area, Vector3 ball)
    {
        float reach = (area.Get<CircleContactShape>()?.Radius ?? 0) * MathF.Max(MathF.Abs(area.WorldScale.X), MathF.Abs(area.WorldScale.Y));
        if (reach <= 0) return 0;
        float distance = Vector2.Distance(new Vector2(area.Position.X, area.Position.Y), new Vector2(ball.X, ball.Y));
        return Math.Clamp(1 - distance / reach, 0, 1);
    }

    protected override void OnContactContinues(SceneObject other)
    {
        if (other.Tag == Player.BlackHoleTag) nearest = MathF.Max(nearest, Nearness(other, Object.Position));
    }

    protected override void EveryFrame()
    {
        // a frame without a physics step (deep slow motion, pause) brings no news of the pull
        if (Engine.PhysicsStepsLastFrame > 0)
        {
            target = nearest * FullVolume;
            nearest = 0;
        }
        // the pause stands the pull still; its hum should not drone on over the pause panel
        if (PauseMenu.GameIsPaused) target = 0;
        float step = GlidePerSecond * Time.UnscaledFrameTime;
        hum.Volume = Math.Clamp(target, hum.Volume - step, hum.Volume + step);
        if (hum.Volume > 0 && !hum.IsPlaying) hum.Play();
        else if (hum.Volume == 0 && hum.IsPlaying) hum.Stop();
    }
}
