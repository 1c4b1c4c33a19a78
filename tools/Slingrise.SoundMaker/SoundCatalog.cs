using Slingrise.SoundMaker.Effects;
using Slingrise.SoundMaker.Music;
using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker;

/// <summary>A sound of the catalog before it is rendered.</summary>
internal sealed record SoundEntry(string Name, SoundKind Kind, Func<SampleBuffer> Render);

internal sealed record NamedSound(string Name, SoundKind Kind, SampleBuffer Buffer);

/// <summary>Every sound the game loads by name, rendered and levelled to its kind's loudness target.</summary>
internal static class SoundCatalog
{
    public const string AimTickPrefix = "aimtick";

    private static readonly Arranger RunMusic = new(SampleRates.Music, Band.Run);
    private static readonly Arranger MenuMusic = new(SampleRates.Music, Band.Menu);

    /// <summary>
    /// The sounds in the groups they are levelled in: each group shares one gain, so the opening
    /// hands over to the loop without a jump in level.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<SoundEntry>> Groups { get; } =
    [
        .. Singles(SoundKind.GameEffect,
            ("zoomin", MotionSounds.ZoomIn), ("zoomout", MotionSounds.ZoomOut), ("death", MotionSounds.Death),
            ("revive", MotionSounds.Revive), ("coin", RewardSounds.Coin), ("doublecoin", RewardSounds.DoubleCoin),
            ("bounce", HazardSounds.Bounce), ("nearmiss", HazardSounds.NearMiss), ("blackhole", HazardSounds.BlackHoleHum),
            ("newbest", RewardSounds.NewBest)),
        .. Singles(SoundKind.Interface,
            ("buy", RewardSounds.Buy), ("win", RewardSounds.Win), ("click", InterfaceSounds.Click),
            ("denied", InterfaceSounds.Denied), ("wheeltick", InterfaceSounds.WheelTick)),
        .. Singles(SoundKind.Interface,
            [.. Enumerable.Range(1, InterfaceSounds.AimTickSteps).Select(step => (AimTickPrefix + step, (Func<SampleBuffer>)(() => InterfaceSounds.AimTick(step))))]),
        [
            new("music_start", SoundKind.Music, () => RunMusic.RenderOpening(RunTune.Opening, RunTune.OpeningFadeInSeconds)),
            new("music_loop", SoundKind.Music, () => RunMusic.RenderLoop(RunTune.Loop)),
        ],
        [new("music_menu", SoundKind.Music, () => MenuMusic.RenderLoop(MenuTune.Loop))],
    ];

    public static IEnumerable<SoundEntry> Entries => Groups.SelectMany(group => group);

    /// <summary>Renders every sound and levels each group to its kind's target.</summary>
    public static IReadOnlyList<NamedSound> Build() =>
        [.. Groups.SelectMany(group => Level([.. group.Select(entry => new NamedSound(entry.Name, entry.Kind, entry.Render()))]))];

    /// <summary>Scales the group to its kind's loudness target with one gain.</summary>
    /// <exception cref="InvalidOperationException">A sound at its loudness target would peak above the ceiling.</exception>
    public static IReadOnlyList<NamedSound> Level(IReadOnlyList<NamedSound> group)
    {
        Loudness.NormaliseTo([.. group.Select(sound => sound.Buffer)], LoudnessTargets.For(group[0].Kind));
        foreach (var sound in group)
        {
            double peak = Loudness.PeakDbfs(sound.Buffer);
            if (peak > LoudnessTargets.PeakCeilingDbfs)
            {
                throw new InvalidOperationException($"'{sound.Name}' at its loudness target peaks at {peak:0.0} dBFS, above {LoudnessTargets.PeakCeilingDbfs} dBFS.");
            }
        }
        return group;
    }

    private static IEnumerable<IReadOnlyList<SoundEntry>> Singles(SoundKind kind, params (string Name, Func<SampleBuffer> Render)[] sounds) =>
        sounds.Select(sound => (IReadOnlyList<SoundEntry>)[new SoundEntry(sound.Name, kind, sound.Render)]);
}
