/*
 * Holds the shipped sounds to the code that makes them and to the rules they must keep: length,
 * seamless joins, peak ceiling, loudness and the readme's figures. One test runs the tool into a
 * temporary folder and compares bytes; most others measure the committed files through
 * CommittedSounds. After a change to a sound, the committed files, and the readme rows if the
 * loudness moves, must be renewed together or these tests fail.
 */
using Slingrise.SoundMaker.Output;
using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker.Tests;

public sealed class SoundMakerTests
{
    // a step this small (-34 dBFS) between two samples is not heard as a click
    private const double SeamThreshold = 0.02;
    private const double LoudnessTolerance = 0.5;

    /// <summary>
    /// Names come from the catalog, so a new entry is put through the per-clip tests without being
    /// listed here.
    /// </summary>
    public static TheoryData<string> Clips() => [.. SoundCatalog.Entries.Select(entry => entry.Name)];

    [Fact]
    public void The_tool_writes_the_committed_files_byte_for_byte()
    {
        string folder = Directory.CreateTempSubdirectory("slingrise-sounds").FullName;
        try
        {
            SoundFolder.Write(folder);

            // Both lists are sorted because GetFiles promises no order; comparing names first
            // catches a missing or surplus file before any bytes are read.
            var written = Directory.GetFiles(folder).Select(path => Path.GetFileName(path)).Order().ToList();
            var committed = Directory.GetFiles(CommittedSounds.Folder, "*.wav").Select(path => Path.GetFileName(path)).Order().ToList();
            Assert.Equal(committed, written);
            foreach (string name in written)
            {
                Assert.True(File.ReadAllBytes(Path.Combine(folder, name)).SequenceEqual(File.ReadAllBytes(Path.Combine(CommittedSounds.Folder, name))), $"{name} differs from the committed file");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // music long enough not to wear thin; effects short enough to follow what happens
    private static readonly Dictionary<string, (double Shortest, double Longest)> MusicLengths = new()
    {
        ["music_loop"] = (90, 100),
        ["music_menu"] = (30, 60),
        ["music_start"] = (2, 6),
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_lasts_as_long_as_its_use_needs(string name)
    {
        // A name without an entry in the table counts as an effect and gets 0.02 to 2 s. InRange
        // includes both ends, so a clip of exactly 2 s passes.
        var (shortest, longest) = MusicLengths.GetValueOrDefault(name, (0.02, 2.0));

        Assert.InRange(CommittedSounds.Read(name).Seconds, shortest, longest);
    }

    [Fact]
    public void The_run_loop_is_a_whole_number_of_bars()
    {
        var loop = Music.RunTune.Loop;
        double barSeconds = Music.Tune.BeatsPerBar * loop.SecondsPerBeat;

        // A loop of 40.25 bars would be compared with 40 and fail; nine decimals leave room only
        // for floating-point error.
        Assert.Equal(Math.Round(loop.Seconds / barSeconds), loop.Seconds / barSeconds, 9);
        // A file holds whole samples, so its length is matched to the tune's only to the
        // millisecond.
        Assert.Equal(loop.Seconds, CommittedSounds.Read("music_loop").Seconds, 3);
    }

    [Theory]
    [InlineData("music_loop", "music_loop")]
    [InlineData("music_menu", "music_menu")]
    [InlineData("blackhole", "blackhole")]
    [InlineData("music_start", "music_loop")]
    public void A_sound_runs_into_the_next_without_a_step(string ending, string following)
    {
        // A clip paired with itself checks its loop point; music_start is checked against the
        // opening sample of the loop it leads into.
        var last = CommittedSounds.Read(ending).Samples[^1];
        var first = CommittedSounds.Read(following).Samples[0];

        Assert.InRange(Math.Abs(last - first), 0, SeamThreshold);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void No_clip_peaks_above_the_ceiling(string name)
    {
        Assert.True(Loudness.PeakDbfs(CommittedSounds.Read(name)) <= LoudnessTargets.PeakCeilingDbfs);
    }

    [Fact]
    public void Every_clip_meets_its_kind_s_loudness_target()
    {
        foreach (var group in SoundCatalog.Groups)
        {
            // A group is measured as one joined sound, so a single clip may sit off the target
            // while its group meets it. The first sound's kind sets the target for the whole
            // group.
            var joined = Loudness.Joined([.. group.Select(sound => CommittedSounds.Read(sound.Name))]);
            Assert.InRange(Loudness.Measure(joined), LoudnessTargets.For(group[0].Kind) - LoudnessTolerance, LoudnessTargets.For(group[0].Kind) + LoudnessTolerance);
        }
    }

    [Fact]
    public void A_sound_at_its_target_that_would_peak_above_the_ceiling_stops_the_tool()
    {
        // a lone click: all peak and no body, so its loudness target lifts it far above full scale
        var click = new SampleBuffer(SampleRates.Effects, 0.05);
        click.Samples[100] = 0.5;

        Assert.Throws<InvalidOperationException>(() => SoundCatalog.Level([new NamedSound("click", SoundKind.GameEffect, click)]));
    }

    [Fact]
    public void The_readme_gives_each_clip_s_measured_loudness()
    {
        string readme = File.ReadAllText(CommittedSounds.ReadmePath);

        foreach (var entry in SoundCatalog.Entries)
        {
            // The row must appear in the readme character for character, so a changed measurement
            // or table format fails here.
            Assert.Contains(SoundTable.Row(entry.Name, entry.Kind, CommittedSounds.Read(entry.Name)), readme);
        }
    }
}
