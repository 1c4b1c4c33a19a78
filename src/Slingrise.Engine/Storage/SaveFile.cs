namespace Slingrise.Engine.Storage;

/// <summary>
/// keeps the store's values in "progress.dat" so that no save, however it ends, loses what an
/// earlier save made durable.
///
/// save: the new content goes to "progress.dat.tmp" and is flushed to the disk; then it takes the
/// place of "progress.dat" in one atomic rename, the previous file becoming "progress.dat.bak".
/// a current file that does not verify is moved aside first, so damaged data never replaces a
/// good backup.
///
/// load: "progress.dat", then "progress.dat.bak", the first one that verifies wins. each file that
/// does not verify is renamed "…corrupt-yyyyMMddHHmmss" (kept for the player, never overwritten)
/// and the player is told once. a leftover "progress.dat.tmp" is an unfinished save and is deleted.
/// </summary>
internal sealed class SaveFile
{
    public const string FileName = "progress.dat";

    private readonly IFileOperations _files;
    private readonly Action<string> _log;
    private readonly string _directory;
    private readonly string _current;
    private readonly string _temporary;
    private readonly string _backup;

    // set when the folder could not be sorted out at load: saving then could bury files we
    // could neither read nor move aside, so this session does not save at all
    private bool _savingOff;

    public SaveFile(string directory, IFileOperations files, Action<string> log)
    {
        _files = files;
        _log = log;
        _directory = directory;
        _current = Path.Combine(directory, FileName);
        _temporary = _current + ".tmp";
        _backup = _current + ".bak";
    }

    public LoadResult Load()
    {
        var setAside = new List<string>();
        try
        {
            _files.CreateDirectory(_directory);
            DiscardUnfinishedSave();
            foreach (string path in new[] { _current, _backup })
            {
                if (!_files.Exists(path)) continue;
                var entries = TryRead(path, out string problem);
                if (entries is not null) return Loaded(path, entries, setAside);
                setAside.Add(SetAside(path, problem));
            }
        }
        catch (Exception e) when (IsFileError(e))
        {
            _savingOff = true;
            _log($"preferences: cannot use the save folder {_directory}: {e.Message}; starting from defaults, saving is off");
            return new LoadResult([], RecoveryNotices.Unavailable);
        }
        if (setAside.Count > 0) _log("preferences: no usable copy of the progress file left; starting from defaults");
        return new LoadResult([], setAside.Count > 0 ? RecoveryNotices.Lost(setAside) : null);
    }

    /// <summary>writes the entries; false (and a log line) when the save failed, in which case the
    /// files still hold the previous save.</summary>
    public bool TrySave(IReadOnlyCollection<StoredValue> entries)
    {
        if (_savingOff) return false;
        try
        {
            _files.WriteDurably(_temporary, SaveCodec.Encode(entries));
            if (!_files.Exists(_current))
                _files.Move(_temporary, _current);
            else if (Verifies(_current, out string problem))
                _files.Replace(_temporary, _current, _backup);
            else
            {
                SetAside(_current, problem);
                _files.Move(_temporary, _current);
            }
            _files.SyncDirectory(_directory);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            _log($"preferences: save failed, the previous save is kept and the next save will retry: {e.Message}");
            DiscardUnfinishedSave();
            return false;
        }
    }

    private LoadResult Loaded(string path, IReadOnlyList<StoredValue> entries, List<string> setAside)
    {
        if (path == _current) return new LoadResult(entries, null);
        _log($"preferences: restored progress from {Path.GetFileName(path)}");
        return new LoadResult(entries, RecoveryNotices.Restored(setAside));
    }

    // the next save overwrites it anyway, so a failure to delete it is no reason to stop
    private void DiscardUnfinishedSave()
    {
        try
        {
            if (!_files.Exists(_temporary)) return;
            _log($"preferences: deleting {Path.GetFileName(_temporary)}, left by a save that did not finish");
            _files.Delete(_temporary);
        }
        catch (Exception e) when (IsFileError(e))
        {
            _log($"preferences: cannot delete {Path.GetFileName(_temporary)}: {e.Message}");
        }
    }

    private bool Verifies(string path, out string problem) => TryRead(path, out problem) is not null;

    private IReadOnlyList<StoredValue>? TryRead(string path, out string problem)
    {
        try
        {
            return SaveCodec.TryDecode(_files.ReadAllBytes(path), out problem);
        }
        catch (Exception e) when (IsFileError(e))
        {
            problem = $"unreadable: {e.Message}";
            return null;
        }
    }

    /// <summary>renames a damaged file out of the way and returns its new name.</summary>
    private string SetAside(string path, string problem)
    {
        string stamp = DateTime.Now.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string target = $"{path}.corrupt-{stamp}";
        for (int n = 1; _files.Exists(target); n++)
            target = $"{path}.corrupt-{stamp}-{n}";
        _files.Move(path, target);
        _log($"preferences: {Path.GetFileName(path)} is damaged ({problem}); moved aside to {Path.GetFileName(target)}");
        return Path.GetFileName(target);
    }

    private static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;
}

/// <summary>the values found by a load, and what to tell the player when they are not the last save.</summary>
internal sealed record LoadResult(IReadOnlyList<StoredValue> Entries, string? RecoveryNotice);

/// <summary>the texts the player is shown once after a load that could not use the last save.</summary>
internal static class RecoveryNotices
{
    public const string Unavailable =
        "Your saved progress could not be read, so this session starts afresh and may not be saved.";

    public static string Restored(IReadOnlyList<string> setAside) => setAside.Count == 0
        ? "Your last saved progress was missing; the previous copy has been restored."
        : $"Your last saved progress was damaged; the previous copy has been restored. {Kept(setAside)}";

    public static string Lost(IReadOnlyList<string> setAside) =>
        $"Your saved progress was damaged and could not be restored, so the game starts afresh. {Kept(setAside)}";

    private static string Kept(IReadOnlyList<string> names) => names.Count == 1
        ? $"The damaged file was kept as {names[0]}."
        : $"The damaged files were kept as {string.Join(" and ", names)}.";
}
