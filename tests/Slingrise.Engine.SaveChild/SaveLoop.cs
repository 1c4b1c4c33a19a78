using System.Diagnostics;
using Slingrise.Engine.Storage;

namespace Slingrise.Engine.SaveChild;

/// <summary>
/// the process a test kills in the middle of saving. it writes one counter under every key, so a
/// file that mixes two saves shows at once, and prints each counter once its save has returned.
/// with --owned it first takes the folder's lock, as the game does, and exits with
/// <see cref="FolderHeld"/> when another process holds it.
/// </summary>
public static class SaveLoop
{
    public static readonly string[] IntKeys = ["tim", "tut", "one", "oneq", "onesq", "seventeen"];
    public static readonly string[] FloatKeys = ["shopcoin", "HighScore", "timer"];
    public const string LockFileName = "test.lock";
    public const int FolderHeld = 3;

    // a test that dies without killing us must not leave us running
    private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    public static int Main(string[] args)
    {
        if (args is not [_] and not [_, "--owned"])
        {
            Console.Error.WriteLine("usage: Slingrise.Engine.SaveChild DIRECTORY [--owned]");
            return 2;
        }
        using var owner = args.Length == 2 ? FolderLock.TryTake(args[0], LockFileName) : null;
        if (args.Length == 2 && owner == null)
        {
            Console.Error.WriteLine($"{args[0]} is held by another process");
            return FolderHeld;
        }
        var store = PreferencesStore.Open(args[0], Console.Error.WriteLine);
        var alive = Stopwatch.StartNew();
        for (int counter = store.GetInt(IntKeys[0]) + 1; alive.Elapsed < Lifetime; counter++)
        {
            foreach (string key in IntKeys) store.SetInt(key, counter);
            foreach (string key in FloatKeys) store.SetFloat(key, counter);
            store.Save();
            Console.WriteLine(counter);
        }
        return 0;
    }

    /// <summary>every key's value as a whole number, in a fixed order.</summary>
    public static int[] Read(PreferencesStore store) =>
    [
        .. IntKeys.Select(key => store.GetInt(key)),
        .. FloatKeys.Select(key => (int)store.GetFloat(key)),
    ];
}
