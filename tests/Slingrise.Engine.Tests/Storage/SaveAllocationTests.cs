using Slingrise.Engine.Storage;

namespace Slingrise.Engine.Tests.Storage;

/// <summary>
/// the game saves at every coin it collects, many times a minute in flight: once its buffers have
/// grown, a save allocates only what the platform hands back for each file it opens (a handle
/// object; a save opens two: it writes the temporary file and reads the current one back).
/// </summary>
public sealed class SaveAllocationTests : IDisposable
{
    private const int OpenedFilesPerSave = 2;
    private const int Saves = 20;
    private readonly TempFolder _folder = new();
    private readonly PreferencesStore _store;
    private int _coins;

    public SaveAllocationTests()
    {
        _store = Progress.Open(_folder.Path);
        // as many keys as the game keeps
        foreach (string key in Enumerable.Range(0, 44).Select(i => $"key{i}")) _store.SetInt(key, 1);
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_warmed_up_save_allocates_no_more_than_opening_its_two_files()
    {
        long allocated = AllocatedWithoutACollection(() => CollectCoins(Saves));
        string current = _folder.Current;
        long perFile = AllocatedWithoutACollection(() => File.OpenHandle(current).Dispose());

        Assert.InRange(allocated, 0, Saves * OpenedFilesPerSave * perFile);
        Assert.Equal(_coins, Progress.Open(_folder.Path).GetFloat("shopcoin"));
    }

    private void CollectCoins(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _store.SetFloat("shopcoin", ++_coins);
            _store.Save();
        }
    }

    /// <summary>the bytes the second of two runs of <paramref name="action"/> allocates: the first grows
    /// the buffers and makes what later runs reuse.</summary>
    // a collection (other tests run beside this one) lets the runtime drop what it keeps for making
    // file handles, and the next file opened makes it again (about 224 B, once): so the two runs are
    // made again until no collection ran from the first one's start
    private static long AllocatedWithoutACollection(Action action)
    {
        for (int attempt = 0; attempt < 100; attempt++)
        {
            int collections = GC.CollectionCount(0);
            action();
            long before = GC.GetAllocatedBytesForCurrentThread();
            action();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (GC.CollectionCount(0) == collections) return allocated;
        }
        Assert.Fail("a collection ran during every attempt");
        return 0;
    }
}
