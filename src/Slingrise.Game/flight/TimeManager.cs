using Slingrise.Engine.Objects;
using Slingrise.Engine.Time;
using Slingrise.Game.menus;

namespace Slingrise.Game.flight;

/// <summary>slow motion while aiming: a sharp drop at the press, then a steady climb back in real time.</summary>
public sealed class TimeManager : Behaviour
{
    public float slowdownFactor = 0.05f;
    /// <summary>real seconds the climb from standstill to normal speed takes.</summary>
    public float slowdownLength = 2f;

    public void DoSlowmotion()
    {
        Time.TimeScale = slowdownFactor;
        // the physics steps shrink with the time scale so slow motion stays smooth
        Time.FixedStep = Time.TimeScale * GameClock.DefaultFixedStep;
    }

    protected override void EveryFrame()
    {
        // a pause holds the game still until it is resumed
        if (PauseMenu.GameIsPaused) return;
        // the climb back runs at the player's game speed, as the rest of the game does
        float scale = Time.TimeScale + 1f / slowdownLength * Time.PacedFrameTime;
        Time.TimeScale = Math.Clamp(scale, 0f, 1f);
    }
}
