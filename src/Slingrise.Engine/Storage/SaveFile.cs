using System.Buffers;

namespace Slingrise.Engine.Storage;

/// <summary>
/// keeps the store's values in its file so that no save, however it ends, loses what an earlier
/// save made durable. below, the progress's "progress.dat"; another kind of file has its own name.
///
/// save: the new content goes to "progress.dat.tmp" and is flushed to the disk; then it takes the
/// place of "progress.dat" in one atomic rename, the previous file becoming "progress.dat.bak".
/// a current file that does not verify is moved aside first, so damaged data never replaces a
/// good backup.
///
/// load: "progress.dat", then "progress.dat.bak", the first one that verifies wins. each file that
/// does not verify is renamed "…corrupt-yyyyMMddHHmmss" (kept for the player, never overwritten)
/// and the player is told once; a restored backup is saved back at once as "progress.dat", so the
/// next start is a clean one. a file that cannot be read at all (no permission, a folder in its
/// place) is no damage: it is left where it is and this session saves nothing, so nothing buries
/// it. a leftover "progress.dat.tmp" is an unfinished save and is deleted, as is the one of a save
/// that failed.
///
/// the game saves at every coin, so a save allocates nothing once its buffers have grown to the
/// file's size. it still reads "progress.dat" back every time, since anything may have happened to
/// it since; a file holding the very bytes this store last saw verify (loaded or saved) verifies
/// without being decoded again, any other is decoded as a load would.
/// </summary>
internal sealed class SaveFile
{
    private readonly StoreFile _kind;
    private readonly PlayerNotices _notices;
    private readonly IFileOperations _files;
    private readonly Action<string> _log;
    private readonly string _directory;
    private readonly string _current;
    private readonly string _temporary;
    private readonly string _backup;

    // set when the folder could not be sorted out at load: saving then could bury files we
    // could neither read nor move aside, so this session does not save at all (the player is told)
    private bool _savingOff;

    // the file a save writes, and the file last read; swapped with the one below, never given up
    private ArrayBufferWriter<byte> _encoded = new();
    private ArrayBufferWriter<byte> _read = new();
    // what "progress.dat" held when this store last saw it verify; empty while unknown (a file
    // that verifies is never empty)
    private ArrayBufferWriter<byte> _knownGood = new();

    public SaveFile(string directory, StoreFile kind, IFileOperations files, Action<string> log)
    {
        _kind = kind;
        _notices = new PlayerNotices(kind);
        _files = files;
        _log = log;
        _directory = directory;
        _current = Path.Combine(directory, kind.FileName);
        _temporary = _current + ".tmp";
        _backup = _current + ".bak";
    }

    public LoadResult Load()
    {
        var setAside = new List<string>();
        try
        {
            _files.CreateDirectory(_directory);
            DiscardUnfinishedSave("left by a save that did not finish");
            foreach (string path in new[] { _current, _backup })
            {
                if (!_files.Exists(path)) continue;
                var read = Read(path);
                if (read.Entries is { } entries) return Loaded(path, entries, setAside);
                if (read.UnreadableReason is { } reason) return LeftUnread(path, read.Problem, reason);
                setAside.Add(SetAside(path, read.Problem));
            }
        }
        catch (Exception e) when (FileFailure.IsFileError(e))
        {
            _savingOff = true;
            _log($"{_kind.LogName}: cannot use the save folder {_directory}: {e.Message}; starting from defaults, saving is off");
            return new LoadResult([], _notices.Unavailable);
        }
        if (setAside.Count > 0) _log($"{_kind.LogName}: no usable copy of {_kind.FileName} left; starting from defaults");
        return new LoadResult([], setAside.Count > 0 ? _notices.Lost(setAside) : null);
    }

    /// <summary>
    /// what a load would find, changing no file: no unfinished save is deleted, no damaged file
    /// moved aside, no backup saved back. for a reader beside the game that owns the folder.
    /// </summary>
    public IReadOnlyList<StoredValue> Peek()
    {
        foreach (string path in new[] { _current, _backup })
        {
            if (!_files.Exists(path)) continue;
            var read = Read(path);
            if (read.Entries is { } entries) return entries;
            _log($"{_kind.LogName}: {Path.GetFileName(path)} cannot be used ({read.Problem})");
        }
        return [];
    }

    /// <summary>writes the entries; false (a log line, and for the player <paramref name="failure"/>,
    /// null when saving is off) when the save failed, in which case the files still hold the previous save.</summary>
    public bool TrySave(ReadOnlySpan<StoredValue> entries, out string? failure)
    {
        failure = null;
        if (_savingOff) return false;
        try
        {
            _encoded.ResetWrittenCount();
            SaveCodec.Encode(entries, _kind.Magic, _encoded);
            _files.WriteDurably(_temporary, _encoded.WrittenSpan);
            ReadResult? current = _files.Exists(_current) ? Check(_current) : null;
            if (current?.UnreadableReason is { } reason)
                return Failed($"{_kind.FileName} cannot be read ({current.Value.Problem}) and is not saved over", reason, out failure);
            if (current is { Verifies: true })
                _files.Replace(_temporary, _current, _backup);
            else
            {
                if (current is { } damaged) SetAside(_current, damaged.Problem);
                _files.Move(_temporary, _current);
            }
            _files.SyncDirectory(_directory);
            (_knownGood, _encoded) = (_encoded, _knownGood);
            return true;
        }
        catch (Exception e) when (FileFailure.IsFileError(e))
        {
            return Failed(e.Message, FileFailure.Describe(e), out failure);
        }
    }

    private bool Failed(string problem, string reason, out string failure)
    {
        _log($"{_kind.LogName}: save failed, the previous save is kept and the next save will retry: {problem}");
        DiscardUnfinishedSave("of the failed save");
        failure = reason;
        return false;
    }

    private LoadResult Loaded(string path, StoredValue[] entries, List<string> setAside)
    {
        if (path == _current)
        {
            (_knownGood, _read) = (_read, _knownGood);
            return new LoadResult(entries, null);
        }
        _log($"{_kind.LogName}: restored {_kind.Noun} from {Path.GetFileName(path)}");
        if (TrySave(entries, out _)) _log($"{_kind.LogName}: the restored {_kind.Noun} is saved as {_kind.FileName} again");
        return new LoadResult(entries, _notices.Restored(setAside));
    }

    private LoadResult LeftUnread(string path, string problem, string reason)
    {
        _savingOff = true;
        _log($"{_kind.LogName}: {Path.GetFileName(path)} cannot be read ({problem}); it is left as it is, starting from defaults, saving is off");
        return new LoadResult([], _notices.Unreadable(reason));
    }

    // the next save overwrites it anyway, so a failure to delete it is no reason to stop
    private void DiscardUnfinishedSave(string whose)
    {
        try
        {
            if (!_files.Exists(_temporary)) return;
            _log($"{_kind.LogName}: deleting {Path.GetFileName(_temporary)}, {whose}");
            _files.Delete(_temporary);
        }
        catch (Exception e) when (FileFailure.IsFileError(e))
        {
            _log($"{_kind.LogName}: cannot delete {Path.GetFileName(_temporary)}: {e.Message}");
        }
    }

    // a file of no length is not opened: it holds nothing to decode, and a pipe in its place would
    // keep the game waiting at its start
    private ReadResult Read(string path)
    {
        try
        {
            if (!_files.HasLength(path)) return ReadResult.Decoded([], _kind);
        }
        catch (Exception e) when (FileFailure.IsFileError(e))
        {
            return ReadResult.Unreadable(e);
        }
        return ReadBytes(path) ?? ReadResult.Decoded(_read.WrittenSpan, _kind);
    }

    /// <summary>as <see cref="Read"/> decides, without the entries: a file that holds what this store last
    /// saw verify is not decoded again.</summary>
    private ReadResult Check(string path) =>
        ReadBytes(path) ?? (IsKnownGood(_read.WrittenSpan) ? ReadResult.KnownGood : ReadResult.Decoded(_read.WrittenSpan, _kind));

    private bool IsKnownGood(ReadOnlySpan<byte> file) => _knownGood.WrittenCount > 0 && file.SequenceEqual(_knownGood.WrittenSpan);

    /// <summary>reads the file into <see cref="_read"/>: null, or why it cannot be read.</summary>
    private ReadResult? ReadBytes(string path)
    {
        _read.ResetWrittenCount();
        try
        {
            _files.ReadAllBytes(path, _read);
            return null;
        }
        catch (Exception e) when (FileFailure.IsFileError(e))
        {
            return ReadResult.Unreadable(e);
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
        _log($"{_kind.LogName}: {Path.GetFileName(path)} is damaged ({problem}); moved aside to {Path.GetFileName(target)}");
        return Path.GetFileName(target);
    }
}

/// <summary>the values found by a load, and what to tell the player when they are not the last save.</summary>
internal sealed record LoadResult(IReadOnlyList<StoredValue> Entries, PlayerNotice? RecoveryNotice);

/// <summary>a file read back: whether it verifies; its entries when it was decoded; why it does not
/// verify (for the log) and, when the file could not be read at all (as opposed to read and found
/// damaged), what that means to the player.</summary>
internal readonly record struct ReadResult(bool Verifies, StoredValue[]? Entries, string Problem, string? UnreadableReason)
{
    /// <summary>the file holds the bytes this store last saw verify, so it verifies; not decoded again.</summary>
    public static ReadResult KnownGood => new(true, null, "", null);

    public static ReadResult Unreadable(Exception e) => new(false, null, $"unreadable: {e.Message}", FileFailure.Describe(e));

    public static ReadResult Decoded(ReadOnlySpan<byte> file, StoreFile kind)
    {
        var entries = SaveCodec.TryDecode(file, kind, out string problem);
        return new ReadResult(entries is not null, entries, problem, null);
    }
}
