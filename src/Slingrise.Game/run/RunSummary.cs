using Slingrise.Game.course;

namespace Slingrise.Game.run;

/// <summary>how a run ended.</summary>
public enum RunEnding
{
    /// <summary>the ball died and the player did not continue: they tried again, went home or quit from the game over.</summary>
    Died,
    /// <summary>the player left a run in play from the pause panel (restart, home, options).</summary>
    Left,
    /// <summary>the game was closed while the ball was in play.</summary>
    Quit,
}

/// <summary>what ended the ball's last life.</summary>
public enum DeathCause { Spikes, Saw, Laser, HazardBar, Fall, BlackHole, Other }

/// <summary>
/// the facts of one run, counted from the press of the start control to the run's end.
/// <see cref="Score"/> is the run's coin count as the display shows it; <see cref="CoinsEarned"/>
/// is what the run's pickups added to the balance (paid continues are not taken off).
/// <see cref="Duration"/> is game time, so slow motion counts slowly and a pause not at all.
/// <see cref="LastDeath"/> is the cause of the run's last death, or null for a run that never died.
/// </summary>
public sealed record RunSummary(
    float Score,
    float Metres,
    int Flings,
    int Continues,
    int VideoRevives,
    float CoinsEarned,
    double Duration,
    CourseId Course,
    RunEnding Ending,
    DeathCause? LastDeath);
