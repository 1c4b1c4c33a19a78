/*
 * Turns figures measured by the benchmark's runs into text on a writer the caller passes in. The
 * overloads of Write share no state and measure nothing; they derive only means, rates,
 * percentiles and ratios from the records they get. The main program calls them in turn: timed
 * frames, then the soak if asked for, then the climb.
 */
namespace Slingrise.Bench;

/// <summary>the benchmark's results, one "name: value" per line, the summary last.</summary>
public static class Report
{
    /// <param name="cold">the first frames of the fresh process, methods still being compiled.</param>
    public static void Write(FrameTimes frames, FrameTimes cold, double physicsUsPerFrame, TextWriter output)
    {
        // Sorts a copy, since sorting in place would break the match between each time and its
        // frame in the track.
        var sorted = (double[])frames.Microseconds.Clone();
        Array.Sort(sorted);
        double mean = frames.Microseconds.Average();
        output.WriteLine($"frames: {sorted.Length}");
        output.WriteLine($"mean_frame_us: {mean:F1}");
        output.WriteLine($"gen0_collections: {frames.Gen0}");
        // Seconds is the sum of these same frame times, so this is the mean turned over: a 50 us
        // mean gives 20000.
        output.WriteLine($"frames_per_second: {sorted.Length / frames.Seconds:F0}");
        output.WriteLine($"median_frame_us: {Percentile(sorted, 0.5):F1}");
        output.WriteLine($"p99_frame_us: {Percentile(sorted, 0.99):F1}");
        output.WriteLine($"physics_steps_per_frame: {frames.PhysicsStepsPerFrame:F2}");
        output.WriteLine($"physics_only_us_per_frame: {physicsUsPerFrame:F1}");
        // Both sides are means over the same frames, as the physics replay takes the steps each
        // timed frame took.
        output.WriteLine($"frame_to_physics_ratio: {mean / physicsUsPerFrame:F2}");
        output.WriteLine($"bytes_per_frame: {frames.BytesPerFrame:F1}");
        output.WriteLine($"bytes_per_frame_between_bands: {frames.BytesPerFrameBetweenBands:F1}");
        output.WriteLine($"gen1_collections: {frames.Gen1}");
        output.WriteLine($"gen2_collections: {frames.Gen2}");
        output.WriteLine($"ball_alive_share: {frames.BallAliveShare:F2}");
        output.WriteLine($"max_height: {frames.MaxHeight:F1}");
        output.WriteLine($"climbing_share: {frames.ClimbingShare:F2}");
        var coldSorted = (double[])cold.Microseconds.Clone();
        Array.Sort(coldSorted);
        output.WriteLine($"cold_p99_frame_us: {Percentile(coldSorted, 0.99):F1}");
    }

    public static void Write(ClimbFigures climb, TextWriter output)
    {
        output.WriteLine($"climb_screens: {climb.Screens:F1}");
        output.WriteLine($"climb_start_median_frame_us: {climb.StartMedianUs:F1}");
        output.WriteLine($"climb_end_median_frame_us: {climb.EndMedianUs:F1}");
        // Above 1 means the climb's last frames cost more than its first.
        output.WriteLine($"climb_cost_ratio: {climb.EndMedianUs / climb.StartMedianUs:F2}");
        output.WriteLine($"climb_scene_objects_start: {climb.ObjectsStart}");
        output.WriteLine($"climb_scene_objects_end: {climb.ObjectsEnd}");
        output.WriteLine($"climb_heap_bytes_start: {climb.HeapStart}");
        output.WriteLine($"climb_heap_bytes_end: {climb.HeapEnd}");
        output.WriteLine($"climb_gen2_collections: {climb.Gen2}");
    }

    public static void Write(SoakFigures soak, TextWriter output)
    {
        // Counts the settling frames too, which run before the start figures below are taken.
        output.WriteLine($"soak_frames: {soak.Frames}");
        output.WriteLine($"soak_heap_bytes_start: {soak.HeapStart}");
        output.WriteLine($"soak_heap_bytes_end: {soak.HeapEnd}");
        output.WriteLine($"soak_gc_committed_bytes_start: {soak.CommittedStart}");
        output.WriteLine($"soak_gc_committed_bytes_end: {soak.CommittedEnd}");
        output.WriteLine($"soak_resident_bytes_start: {soak.ResidentStart}");
        output.WriteLine($"soak_resident_bytes_end: {soak.ResidentEnd}");
        output.WriteLine($"soak_gen2_collections: {soak.Gen2}");
    }

    /// <summary>
    /// Nearest rank, with no interpolation: 20000 times at 0.99 give rank 19800, index 19799. Needs
    /// an ascending, non-empty array and p above 0, or the index falls to -1.
    /// </summary>
    private static double Percentile(double[] sorted, double p) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(p * sorted.Length) - 1)];
}
