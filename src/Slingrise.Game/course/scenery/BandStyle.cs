using Slingrise.Engine;

namespace Slingrise.Game.course.scenery;

/// <summary>how a band is built from its builder: mirrored left to right or not, at which step of the climb, drawing from which generator.</summary>
public sealed record BandStyle(bool Mirrored, ClimbStep Step, RandomNumbers? Random)
{
    /// <summary>the band as its builder draws it.</summary>
    public static readonly BandStyle AsDrawn = new(false, ClimbStep.Opening, null);

    /// <summary>whether a double coin stays double; at the lower steps every one does and nothing is drawn.</summary>
    public bool KeepsDoubleCoin() => Step.DoubleCoinsKept >= 1f || Random!.Range(0f, 1f) < Step.DoubleCoinsKept;
}
