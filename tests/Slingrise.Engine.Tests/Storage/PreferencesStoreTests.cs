/*
 * checks what callers of PreferencesStore rely on: typed reads with defaults, ordering and text of
 * entries, refused keys, allocation, and what survives a save and reopen. tests of reading and
 * writing use an in-memory store, while those about files, logs or backups work in a TempFolder,
 * mostly through the Progress helpers. each test builds its own store, so none depends on another.
 * defaults passed to reads are chosen to differ from the stored value, so a read that falls back
 * to its default shows.
 */
using Slingrise.Engine.Storage;

namespace Slingrise.Engine.Tests.Storage;

public class PreferencesStoreTests
{
    [Fact]
    public void An_absent_key_reads_as_the_default_of_the_read()
    {
        var store = PreferencesStore.InMemory();

        Assert.False(store.HasKey("shopcoin"));
        Assert.Equal(0f, store.GetFloat("shopcoin"));
        Assert.Equal(0, store.GetInt("one"));
        Assert.Equal(1, store.GetInt("one", 1));
        Assert.Equal(2.5f, store.GetFloat("timer", 2.5f));
    }

    [Fact]
    public void A_written_value_is_read_back_at_once_without_a_save()
    {
        var store = PreferencesStore.InMemory();

        store.SetFloat("shopcoin", 12.5f);
        store.SetInt("tut", 1);

        Assert.True(store.HasKey("shopcoin"));
        Assert.Equal(12.5f, store.GetFloat("shopcoin", 7f));
        Assert.Equal(1, store.GetInt("tut", 7));
    }

    /// <summary>
    /// -1 is the default of both reads and is stored in no case, so getting it back means the read
    /// treated the key as absent. 2147483648 is one above int.MaxValue and falls back, while
    /// -2147483648 is int.MinValue and still fits.
    /// </summary>
    [Theory]
    [InlineData(StoredType.Int, 1000f, 1000f, 1000)]        // an int best read as a float keeps its number
    [InlineData(StoredType.Int, -4f, -4f, -4)]
    [InlineData(StoredType.Float, 25f, 25f, 25)]            // a whole float read as an int gives that integer
    [InlineData(StoredType.Float, -3f, -3f, -3)]
    [InlineData(StoredType.Float, -2147483648f, -2147483648f, int.MinValue)]
    [InlineData(StoredType.Float, 12.5f, 12.5f, -1)]        // a fraction is no int: the int read's default
    [InlineData(StoredType.Float, 2147483648f, 2147483648f, -1)] // beyond the int range
    [InlineData(StoredType.Float, float.NaN, -1f, -1)]      // NaN and infinities read as absent
    [InlineData(StoredType.Float, float.PositiveInfinity, -1f, -1)]
    [InlineData(StoredType.Float, float.NegativeInfinity, -1f, -1)]
    public void A_read_of_either_type_gives_the_stored_number_where_it_survives(StoredType stored, float value, float asFloat, int asInt)
    {
        var store = PreferencesStore.InMemory();
        if (stored == StoredType.Int) store.SetInt("k", (int)value);
        else store.SetFloat("k", value);

        Assert.Equal(asFloat, store.GetFloat("k", -1f));
        Assert.Equal(asInt, store.GetInt("k", -1));
        Assert.Equal(float.IsFinite(value), store.HasKey("k"));
    }

    [Theory]
    [InlineData(float.NaN, "NaN")]
    [InlineData(float.PositiveInfinity, "Infinity")]
    [InlineData(float.NegativeInfinity, "-Infinity")]
    public void A_saved_float_that_is_not_a_number_reads_as_absent_is_logged_once_and_stays_on_disk_until_written(float value, string text)
    {
        using var folder = new TempFolder();
        Progress.Save(folder.Path, [StoredValue.OfFloat("shopcoin", value), StoredValue.OfInt("tut", 1)]);
        var log = new List<string>();

        var store = PreferencesStore.Open(folder.Path, log.Add);
        // three reads here and one below make four, yet the log must hold one line: a game reading
        // the key each frame must not flood it.
        for (int frame = 0; frame < 3; frame++) store.GetFloat("shopcoin", 7f);

        Assert.Equal(7f, store.GetFloat("shopcoin", 7f));
        Assert.Equal([$"preferences: shopcoin holds the float {text}, which reads as absent until it is written again"], log);
        // reading as absent does not remove the entry. for NaN this also needs StoredValue to
        // compare with Equals, since NaN == NaN is false.
        Assert.Contains(StoredValue.OfFloat("shopcoin", value), store.Entries);
        // the read without a default gives 0, so the sum is 0.5. had it returned the stored NaN or
        // infinity, adding to it could never lead back to a number.
        store.SetFloat("shopcoin", store.GetFloat("shopcoin") + 0.5f);
        Assert.Equal(0.5f, store.GetFloat("shopcoin"));
    }

    /// <summary>
    /// 120.4 has a fraction, so the int read must give its default; a 3 here would mean the old int
    /// lived on beside the float.
    /// </summary>
    [Fact]
    public void A_write_with_the_other_type_replaces_the_value_and_its_type()
    {
        var store = PreferencesStore.InMemory();
        store.SetInt("timer", 3);

        store.SetFloat("timer", 120.4f);

        Assert.Equal(120.4f, store.GetFloat("timer"));
        Assert.Equal(-1, store.GetInt("timer", -1));
    }

    /// <summary>
    /// the keys are set in the reverse of the expected order, so insertion order cannot pass.
    /// </summary>
    [Fact]
    public void Entries_list_every_key_sorted_with_its_type()
    {
        var store = PreferencesStore.InMemory();
        store.SetInt("tut", 1);
        store.SetFloat("shopcoin", 0.5f);
        store.SetFloat("HighScore", 25f);

        Assert.Equal(
            ["HighScore float 25", "shopcoin float 0.5", "tut int 1"],
            store.Entries.Select(entry => entry.FormatLine()));
    }

    [Theory]
    [InlineData(StoredType.Int, -42, 0f, "-42")]
    [InlineData(StoredType.Int, int.MaxValue, 0f, "2147483647")]
    [InlineData(StoredType.Float, 0, 12.5f, "12.5")]
    [InlineData(StoredType.Float, 0, 10f, "10")]
    [InlineData(StoredType.Float, 0, 120.4f, "120.4")]
    [InlineData(StoredType.Float, 0, 1e-7f, "1E-07")]
    [InlineData(StoredType.Float, 0, -0.5f, "-0.5")]
    public void Values_format_as_invariant_round_trip_text(StoredType type, int intValue, float floatValue, string text)
    {
        var culture = Thread.CurrentThread.CurrentCulture;
        // German text uses a decimal comma, so formatting by the thread's culture would give
        // "12,5" and fail. the finally block puts the old culture back because later tests may run
        // on the same thread.
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            Assert.Equal(text, new StoredValue("k", type, intValue, floatValue).FormatValue());
        }
        finally
        {
            Thread.CurrentThread.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_key_that_cannot_be_saved_is_refused_when_first_written()
    {
        var store = PreferencesStore.InMemory();
        // the first key holds half a surrogate pair, which has no UTF-8 form; the second is 65536
        // characters, one more than a two-byte length can hold. both must throw at the write, not
        // later in a save, and leave no entry behind.
        string[] unsavable = ["a" + '\ud800' + "b", new string('k', ushort.MaxValue + 1)];

        Assert.All(unsavable, key => Assert.Throws<ArgumentException>(() => store.SetInt(key, 1)));
        Assert.Empty(store.Entries);
    }

    [Fact]
    public void Reads_and_writes_of_existing_keys_allocate_nothing()
    {
        var store = PreferencesStore.InMemory();
        string[] keys = Enumerable.Range(0, 30).Select(i => $"key{i}").ToArray();
        foreach (string key in keys) store.SetFloat(key, 1f);
        // one frame runs before measuring, so one-time costs and the creation of keys stay out of
        // the count. the counter is per thread, so tests running alongside do not add to it.
        RunFrame(store, keys, 0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 1; frame <= 100; frame++) RunFrame(store, keys, frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void RunFrame(PreferencesStore store, string[] keys, int frame)
    {
        foreach (string key in keys)
        {
            // each value stays a whole number, 1 + 1 + 2 + ... + 100 = 5051 at the end, so the int
            // read below converts a float rather than giving its default.
            store.SetFloat(key, store.GetFloat(key) + frame);
            store.GetInt(key, 1);
            store.HasKey(key);
        }
    }

    /// <summary>
    /// the array is already in the order Entries gives, with "ünïcode" last because ü sorts after
    /// the ASCII letters; a new key must go in its sorted place.
    /// </summary>
    [Fact]
    public void Values_keep_their_type_and_exact_bits_across_a_save_and_reopen()
    {
        using var folder = new TempFolder();
        StoredValue[] values =
        [
            StoredValue.OfFloat("HighScore", 25f),
            StoredValue.OfFloat("nan", float.NaN),
            StoredValue.OfFloat("negativezero", -0f),
            StoredValue.OfInt("one", 1),
            StoredValue.OfInt("smallest", int.MinValue),
            StoredValue.OfFloat("timer", 120.4f),
            StoredValue.OfFloat("ünïcode", 0.1f),
        ];
        Progress.Save(folder.Path, values);

        var reopened = Progress.Open(folder.Path);

        Assert.Equal(values, reopened.Entries);
        Assert.Equal(-1, reopened.GetInt("timer", -1));
        // -0 and 0 compare as equal, so the comparison of entries could miss a lost sign.
        Assert.True(float.IsNegative(reopened.GetFloat("negativezero")));
        Assert.Null(reopened.RecoveryNotice);
    }

    [Fact]
    public void A_first_start_has_no_keys_and_no_notice()
    {
        using var folder = new TempFolder();

        var store = Progress.Open(folder.Path);

        Assert.Empty(store.Entries);
        Assert.Null(store.RecoveryNotice);
    }

    /// <summary>
    /// 12.5 is what Old already holds, so setting it is no change. a second write would have kept
    /// the first file as a backup, so a missing backup shows that none happened.
    /// </summary>
    [Fact]
    public void Save_without_changes_writes_nothing()
    {
        using var folder = new TempFolder();
        Progress.Save(folder.Path, Progress.Old);
        var store = Progress.Open(folder.Path);
        store.SetFloat("shopcoin", 12.5f);

        store.Save();

        Assert.False(File.Exists(folder.Backup));
    }

    [Fact]
    public void Each_save_keeps_the_previous_one_as_the_backup()
    {
        using var folder = new TempFolder();
        Progress.Save(folder.Path, Progress.Old);
        Progress.Save(folder.Path, Progress.New);
        // with the current file gone the load has to use the backup, which makes its content
        // visible through Entries.
        File.Delete(folder.Current);

        var store = Progress.Open(folder.Path);

        Assert.Equal(Progress.Old, store.Entries);
    }
}
