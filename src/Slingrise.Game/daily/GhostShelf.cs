namespace Slingrise.Game.daily;

/// <summary>
/// the ghosts of the courses played this session, each read from its file once; a run that
/// climbs higher than a course's ghost becomes its ghost and is written over the file. with no
/// data folder (tests) the ghosts live in memory only.
/// </summary>
public sealed class GhostShelf(string? dataFolder, Action<string> log)
{
    private readonly Dictionary<long, GhostRun?> _ghosts = new();

    /// <summary>the best run on the course, or null when it has none (or its file is no good).</summary>
    public GhostRun? For(long seed)
    {
        if (!_ghosts.TryGetValue(seed, out var ghost))
            _ghosts[seed] = ghost = dataFolder == null ? null : GhostFile.Load(dataFolder, seed, log);
        return ghost;
    }

    /// <summary>a finished run on the course: the course's ghost from now on if it climbed higher.</summary>
    public void Offer(GhostRun run)
    {
        if (For(run.Seed) is { } best && best.Metres >= run.Metres) return;
        _ghosts[run.Seed] = run;
        if (dataFolder != null) GhostFile.Save(dataFolder, run, log);
    }
}
