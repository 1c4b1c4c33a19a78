using Slingrise.Game.flight;

namespace Slingrise.Game.course.scenery;

/// <summary>
/// how hard the bands of the endless climb are at one step of height: how many times as fast the
/// turners turn, how fast the shuttles travel, how much larger the hazards are, how many saws and
/// black holes are added to each band, how many double coins stay double, and the band builders
/// drawn from. the steps climb every few screens and stop at the last.
/// </summary>
public sealed record ClimbStep(int Level, float TurnSpeed, float ShuttleSpeed, float HazardSize, int ExtraSaws, int ExtraHoles, float DoubleCoinsKept,
    Action<CourseBand>[] Builders)
{
    /// <summary>world units of climb between two steps: three portrait screens.</summary>
    public const float StepHeight = 3 * Climb.ScreenHeight;

    /// <summary>the laid-out course as it is drawn, and the band just above the start area.</summary>
    public static readonly ClimbStep Opening = new(0, 1f, 1f, 1f, 0, 0, 1f, [.. ColourBands.Cyan, .. ColourBands.Yellow, ColourBands.Purple, ColourBands.Red]);

    public static readonly IReadOnlyList<ClimbStep> Steps =
    [
        Opening,
        new(1, 1f, 1.2f, 1.05f, 1, 0, 0.8f, [.. ColourBands.Yellow, .. ColourBands.Orange, ColourBands.Purple, ColourBands.Red]),
        new(2, 2f, 1.4f, 1.1f, 1, 1, 0.65f, [.. ColourBands.Orange, .. ColourBands.Greem, .. UpperLayouts.All[0]]),
        new(3, 2f, 1.6f, 1.15f, 2, 1, 0.5f, [.. ColourBands.Greem, .. ColourBands.Pink, .. UpperLayouts.All[1]]),
        new(4, 2f, 1.8f, 1.2f, 2, 2, 0.4f, [.. ColourBands.Pink, .. UpperLayouts.All[1], .. UpperLayouts.All[2]]),
        new(5, 3f, 2f, 1.25f, 3, 2, 0.3f, [.. ColourBands.Pink, .. UpperLayouts.All.SelectMany(layout => layout)]),
    ];

    /// <summary>the step of a band whose bottom is at <paramref name="y"/>: the first above the laid-out course's top, then one more every <see cref="StepHeight"/>, up to the last.</summary>
    public static ClimbStep At(float y, float courseTop) =>
        y < courseTop ? Opening : Steps[Math.Min(Steps.Count - 1, 1 + (int)((y - courseTop) / StepHeight))];
}
