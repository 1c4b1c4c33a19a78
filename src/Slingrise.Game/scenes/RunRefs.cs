using Slingrise.Engine.Objects;
using Slingrise.Game.run;

namespace Slingrise.Game.scenes;

/// <summary>what the run part provides to the parts built on it.</summary>
public sealed class RunRefs
{
    /// <summary>counts each run's facts and raises <see cref="RunLedger.Ended"/> once when the run ends.</summary>
    public required RunLedger Ledger { get; init; }
    /// <summary>the game-over panel's controls, shown once the death has played out; more can go under them.</summary>
    public required SceneObject AfterDeathControls { get; init; }
}
