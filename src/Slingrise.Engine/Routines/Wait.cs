namespace Slingrise.Engine.Routines;

public enum WaitKind { NextFrame, GameSeconds, EndOfFrame, WhileTrue }

/// <summary>what a routine waits for before its next step. a value type, so yielding costs nothing.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double seconds, Func<bool>? condition)
    {
        Kind = kind;
        Seconds = seconds;
        Condition = condition;
    }

    public WaitKind Kind { get; }
    public double Seconds { get; }
    public Func<bool>? Condition { get; }

    /// <summary>resumes in the next frame.</summary>
    public static Wait NextFrame => new(WaitKind.NextFrame, 0, null);

    /// <summary>resumes in the first later frame whose game (scaled) time has reached now + seconds.</summary>
    public static Wait ForSeconds(double seconds) => new(WaitKind.GameSeconds, seconds, null);

    /// <summary>resumes after this frame was drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0, null);

    /// <summary>resumes in the first later frame in which the condition no longer holds (tested once a frame).</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.WhileTrue, 0, condition);
}
