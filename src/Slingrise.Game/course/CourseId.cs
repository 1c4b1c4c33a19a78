namespace Slingrise.Game.course;

/// <summary>how a run's course was chosen.</summary>
public enum CourseKind
{
    /// <summary>a fresh course, as every run gets unless the player asks for another.</summary>
    Random,
    /// <summary>the course of a code the player typed in (or gave on the command line).</summary>
    Code,
    /// <summary>the course of a day, the same for every player on that day.</summary>
    Daily,
}

/// <summary>which course a run lays: the seed every piece of it is drawn from, and how it was chosen.</summary>
public readonly record struct CourseId(long Seed, CourseKind Kind)
{
    /// <summary>a course everybody can play again: a daily one or one from a code.</summary>
    public bool IsShared => Kind != CourseKind.Random;

    /// <summary>the day of a daily course; null for the others.</summary>
    public DateOnly? Day { get; init; }
}
