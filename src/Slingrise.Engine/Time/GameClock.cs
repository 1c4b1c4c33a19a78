namespace Slingrise.Engine.Time;

/// <summary>
/// game time. one global time scale; the scaled frame time is the real frame time, capped so a
/// stall cannot explode the physics, times the time scale and the player's game speed. game
/// seconds are kept as a double so deadlines stay exact over long runs.
/// </summary>
public sealed class GameClock
{
    public const float DefaultFixedStep = 0.02f;
    private float _timeScale = 1f;
    private float _fixedStep = DefaultFixedStep;
    private float _speed = 1f;

    /// <summary>global game-time multiplier, 1 = normal speed, 0 = standing still.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsNaN(value) || value < 0 ? 0 : value;
    }

    /// <summary>game-time interval between physics steps; changeable while running.</summary>
    public float FixedStep
    {
        get => _fixedStep;
        set => _fixedStep = value > 0 && !float.IsNaN(value) ? value : _fixedStep;
    }

    /// <summary>
    /// the player's game speed, 1 = full speed: it slows the whole game alike on top of the time
    /// scale, which reads and takes the same values whatever the speed.
    /// </summary>
    public float Speed
    {
        get => _speed;
        set => _speed = float.IsFinite(value) && value > 0 ? Math.Min(value, 1f) : _speed;
    }

    /// <summary>the real seconds of the last frame at the game's speed, for what recovers in real time but belongs to the game.</summary>
    public float PacedFrameTime => UnscaledFrameTime * _speed;

    /// <summary>the longest real time one frame may account for.</summary>
    public float MaxFrameTime { get; set; } = 1f / 3f;

    /// <summary>scaled seconds of the current frame (0 while the time scale is 0).</summary>
    public float FrameTime { get; private set; }

    /// <summary>real seconds since the last frame, uncapped and unscaled.</summary>
    public float UnscaledFrameTime { get; private set; }

    /// <summary>scaled seconds since the engine started.</summary>
    public double GameSeconds { get; private set; }

    /// <summary>real seconds since the engine started.</summary>
    public double RealSeconds { get; private set; }

    /// <summary>number of the current frame, 1 for the first.</summary>
    public long FrameCount { get; private set; }

    internal void BeginFrame(double unscaledSeconds)
    {
        if (double.IsNaN(unscaledSeconds) || unscaledSeconds < 0) unscaledSeconds = 0;
        FrameCount++;
        UnscaledFrameTime = (float)unscaledSeconds;
        RealSeconds += unscaledSeconds;
        FrameTime = Math.Min(UnscaledFrameTime, MaxFrameTime) * _timeScale * _speed;
        GameSeconds += FrameTime;
    }
}
