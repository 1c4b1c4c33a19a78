using Slingrise.Game.run;

namespace Slingrise.Game.scenes;

/// <summary>what the run part provides to the parts built on it.</summary>
public sealed class RunRefs
{
    /// <summary>counts each run's facts and raises <see cref="RunLedger.Ended"/> once when the run ends.</summary>
    public required RunLedger Ledger { get; init; }
}
