using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Slingrise.Engine.Diagnostics;

namespace Slingrise.Engine.Storage;

/// <summary>
/// the game's persistent map from a text key to a 32-bit integer or a 32-bit float.
///
/// reads and writes are served from memory, without allocating (the game reads dozens of keys
/// every frame); only <see cref="Save"/> touches the disk. a written value is returned by every
/// later read at once, saved or not.
///
/// each key holds one type, kept across a save. a read with the other type converts where the
/// number survives (an int read as a float, a whole float read as an int) and otherwise returns the
/// read's default, as if the key were absent; a write with the other type replaces the value and its
/// type. a float that is NaN or infinite (a hand-edited or damaged save) reads as absent too, so it
/// cannot poison the sums made from it; it stays stored until the key is written.
/// main thread only: nothing is locked.
/// </summary>
public sealed class PreferencesStore
{
    private readonly Dictionary<string, Slot> _values = new(StringComparer.Ordinal);
    // the keys in the order a save writes them, kept sorted as keys are added (rarely), and the
    // entries a save writes, refilled each time: the game saves at every coin, so a save neither
    // sorts nor allocates
    private readonly List<string> _sortedKeys = [];
    private readonly List<StoredValue> _saving = [];
    private readonly SaveFile? _file;
    private readonly PlayerNotices _notices;
    private bool _changedSinceSave;
    private bool _failing;

    private PreferencesStore(StoreFile kind, SaveFile? file, IEnumerable<StoredValue> entries, PlayerNotice? recoveryNotice, Action<string> log)
    {
        _file = file;
        _notices = new PlayerNotices(kind);
        Recovery = recoveryNotice;
        foreach (var entry in entries)
        {
            var slot = Slot.Of(entry);
            Add(entry.Key, slot);
            if (!slot.IsUsable)
                log($"preferences: {LogText.Escape(entry.Key)} holds the float {entry.FormatValue()}, which reads as absent until it is written again");
        }
    }

    /// <summary>a store without a file: <see cref="Save"/> does nothing. for tests and headless runs.</summary>
    public static PreferencesStore InMemory() => new(StoreFile.Progress, null, [], null, _ => { });

    /// <summary>
    /// loads the store from the save file in <paramref name="directory"/> (created if absent).
    /// problems are written to <paramref name="log"/> and never thrown: at worst the store starts empty.
    /// </summary>
    public static PreferencesStore Open(string directory, Action<string> log) =>
        Open(directory, log, PhysicalFileOperations.Instance);

    /// <summary>as <see cref="Open(string, Action{string})"/>, through other file operations (tests fail them at will).</summary>
    public static PreferencesStore Open(string directory, Action<string> log, IFileOperations files) =>
        Open(directory, StoreFile.Progress, log, files);

    /// <summary>
    /// as <see cref="Open(string, Action{string})"/> for another kind of file beside the progress
    /// (its own name, its own magic), with the same atomic saves, backup and notices.
    /// </summary>
    public static PreferencesStore Open(string directory, StoreFile kind, Action<string> log, IFileOperations? files = null)
    {
        var file = new SaveFile(directory, kind, files ?? PhysicalFileOperations.Instance, log);
        var loaded = file.Load();
        return new PreferencesStore(kind, file, loaded.Entries, loaded.RecoveryNotice, log);
    }

    /// <summary>
    /// the values saved in <paramref name="directory"/>, read without changing any file there (a
    /// game may be running on it): <see cref="Save"/> does nothing. problems go to <paramref name="log"/>.
    /// </summary>
    public static PreferencesStore ReadOnly(string directory, Action<string> log, StoreFile? kind = null)
    {
        kind ??= StoreFile.Progress;
        return new(kind, null, new SaveFile(directory, kind, PhysicalFileOperations.Instance, log).Peek(), null, log);
    }

    /// <summary>what to tell the player once when the last save could not be used; null after a clean load.</summary>
    public PlayerNotice? Recovery { get; }

    /// <summary>the English wording of <see cref="Recovery"/>.</summary>
    public string? RecoveryNotice => Recovery?.Text;

    /// <summary>every key with its value, sorted by key (ordinal).</summary>
    public IEnumerable<StoredValue> Entries => _sortedKeys.Select(key => _values[key].ToStoredValue(key));

    public bool HasKey(string key) => _values.TryGetValue(key, out var slot) && slot.IsUsable;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var slot) && slot.TryReadInt(out int value) ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var slot) && slot.TryReadFloat(out float value) ? value : defaultValue;

    public void SetInt(string key, int value) => Set(key, new Slot(StoredType.Int, value));

    public void SetFloat(string key, float value) => Set(key, new Slot(StoredType.Float, BitConverter.SingleToInt32Bits(value)));

    /// <summary>
    /// raised with a text for the player when a save fails after the last one worked (once for a run
    /// of failed saves): their progress since is not kept until a save works again.
    /// </summary>
    public event Action<string>? SaveFailed;

    /// <summary>as <see cref="SaveFailed"/>, with what the text is about, for a game that words it itself.</summary>
    public event Action<PlayerNotice>? SaveFailedNotice;

    /// <summary>
    /// makes every value written so far durable. failures are logged and told through
    /// <see cref="SaveFailed"/>, never thrown; the previous save stays intact and the next call
    /// tries again. does nothing when nothing changed.
    /// </summary>
    public void Save()
    {
        if (_file is null || !_changedSinceSave) return;
        if (_file.TrySave(SortedEntries(), out string? failure))
        {
            _changedSinceSave = false;
            _failing = false;
        }
        else if (failure != null && !_failing)
        {
            _failing = true;
            var notice = _notices.SaveFailed(failure);
            SaveFailed?.Invoke(notice.Text);
            SaveFailedNotice?.Invoke(notice);
        }
    }

    private ReadOnlySpan<StoredValue> SortedEntries()
    {
        _saving.Clear();
        foreach (string key in _sortedKeys) _saving.Add(_values[key].ToStoredValue(key));
        return CollectionsMarshal.AsSpan(_saving);
    }

    private void Set(string key, Slot value)
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrNullRef(_values, key);
        if (Unsafe.IsNullRef(ref slot))
        {
            SaveCodec.EnsureStorable(key);
            Add(key, value);
            _changedSinceSave = true;
        }
        else if (slot != value)
        {
            slot = value;
            _changedSinceSave = true;
        }
    }

    private void Add(string key, Slot value)
    {
        _values.Add(key, value);
        _sortedKeys.Insert(~_sortedKeys.BinarySearch(key, StringComparer.Ordinal), key);
    }

    /// <summary>a value as kept in memory: its type and its 32 bits (a float's raw bits).</summary>
    private readonly record struct Slot(StoredType Type, int Bits)
    {
        public static Slot Of(StoredValue entry) => entry.Type == StoredType.Int
            ? new Slot(StoredType.Int, entry.IntValue)
            : new Slot(StoredType.Float, BitConverter.SingleToInt32Bits(entry.FloatValue));

        private const float IntRangeEnd = 2147483648f; // 2^31, the first float above int.MaxValue

        private float Float => BitConverter.Int32BitsToSingle(Bits);

        /// <summary>false for a float no sum can use (NaN, infinite).</summary>
        public bool IsUsable => Type == StoredType.Int || float.IsFinite(Float);

        /// <summary>an int, or a whole float in the int range; a fraction has no int to give.</summary>
        public bool TryReadInt(out int value)
        {
            if (Type == StoredType.Int)
            {
                value = Bits;
                return true;
            }
            bool whole = float.IsInteger(Float) && Float >= int.MinValue && Float < IntRangeEnd;
            value = whole ? (int)Float : 0;
            return whole;
        }

        public bool TryReadFloat(out float value)
        {
            value = Type == StoredType.Int ? Bits : Float;
            return IsUsable;
        }

        public StoredValue ToStoredValue(string key) => Type == StoredType.Int
            ? StoredValue.OfInt(key, Bits)
            : StoredValue.OfFloat(key, BitConverter.Int32BitsToSingle(Bits));
    }
}
