namespace Slingrise.Bench;

/// <summary>
/// a long run's memory after its first and its last frames: the live managed heap (after a full
/// collection), what the collector holds from the system, and the process's resident memory.
/// </summary>
public sealed record SoakFigures(int Frames, long HeapStart, long HeapEnd, long CommittedStart, long CommittedEnd, long ResidentStart, long ResidentEnd, int Gen2);

/// <summary>
/// a long run of play (--soak): the same player goes on in the same world for as many frames as
/// close to three hours of play at 60 a second hold (the drawn game's 20-minute soak at 500 a
/// second), with no window and so no renderer: what grows here is the game's, what grows only in
/// the drawn game is the renderer's. the first figures are taken once the run has settled.
/// </summary>
public static class SoakRun
{
    public const int Frames = 600_000;
    private const int SettleFrames = 20_000;

    public static SoakFigures Measure(ScriptedRun run)
    {
        run.WarmUp(SettleFrames);
        var start = Size();
        int gen2 = GC.CollectionCount(2);
        run.WarmUp(Frames - SettleFrames);
        gen2 = GC.CollectionCount(2) - gen2;
        var end = Size();
        return new SoakFigures(Frames, start.Heap, end.Heap, start.Committed, end.Committed, start.Resident, end.Resident, gen2);
    }

    // the full collection that measures the live heap is not counted among the run's own
    private static (long Heap, long Committed, long Resident) Size()
    {
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        return (heap, GC.GetGCMemoryInfo().TotalCommittedBytes, Environment.WorkingSet);
    }
}
