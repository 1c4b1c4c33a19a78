using Slingrise.Desktop.Hosting;
using Slingrise.Desktop.Input;
using Slingrise.Desktop.Launch;
using Slingrise.Engine;
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Storage;
using Slingrise.Game;
using Slingrise.Game.course;
using Slingrise.Game.records;
using Slingrise.Game.run;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop;

/// <summary>
/// the desktop game. exit codes: 0 a normal quit, 1 no display or a failure at run time,
/// 2 a command line (or replay file) that does not read.
/// </summary>
public static class Program
{
    public const string LogFileName = "slingrise.log";
    /// <summary>the file the running game holds locked in its data folder, so that a second game on it refuses to start.</summary>
    public const string LockFileName = "slingrise.lock";

    public static int Main(string[] args)
    {
        var parsed = new CommandLine(SlingriseGame.BuildOrder.Select(s => s.Name).ToArray()).Parse(args);
        if (parsed.Options is not { } options) return Fail(2, parsed.Error!);
        if (options.ShowHelp)
        {
            Console.WriteLine($"Slingrise {GameVersion.Text}");
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        ReplayScript? replay = null;
        if (options.ReplayPath is { } replayPath && !TryReadReplay(replayPath, out replay, out string? problem)) return Fail(2, problem!);
        string folder;
        try { folder = DataFolder.Locate(SlingriseGame.DataFolderName, options.DataDirectory); }
        catch (Exception e) when (IsFolderError(e)) { return NoDataFolder(e); }
        if (options.DumpPrefs) return DumpPrefs(folder);
        if (options.DumpStats) return DumpStats(folder);
        if (DisplayCheck.Problem() is { } noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return 1;
        }
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (IsFolderError(e)) { return NoDataFolder(e); }
        if (!TryOwn(folder, out var owner, out string? lockProblem))
            return Fail(1, $"the game is already running with the data folder {folder}; close that game first, or give this one another folder with --data-dir DIR");
        using (owner) return RunGame(options, folder, replay, lockProblem);
    }

    /// <summary>
    /// false when another game holds the folder. a folder where no lock file can be made (read-only)
    /// takes no save either: the game plays on without the lock, and <paramref name="problem"/> says so.
    /// </summary>
    private static bool TryOwn(string folder, out FolderLock? owner, out string? problem)
    {
        problem = null;
        try
        {
            owner = FolderLock.TryTake(folder, LockFileName);
            return owner != null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            owner = null;
            problem = $"data folder: no lock file ({e.Message}); nothing stops a second game on this folder";
            return true;
        }
    }

    // reads beside a game that may be running on the folder: it opens no log file and changes nothing
    private static int DumpPrefs(string folder)
    {
        PrefsDump.Write(PreferencesStore.ReadOnly(folder, Console.Error.WriteLine), Console.Out);
        return 0;
    }

    // as --dump-prefs: read beside a running game, changing nothing
    private static int DumpStats(string folder)
    {
        var records = new PlayerRecords(PreferencesStore.ReadOnly(folder, Console.Error.WriteLine, RecordsFile.Kind),
            PreferencesStore.ReadOnly(folder, Console.Error.WriteLine));
        StatsDump.Write(records, Console.Out);
        return 0;
    }

    private static bool IsFolderError(Exception e) => e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    private static int NoDataFolder(Exception e) => Fail(1, $"cannot use the data folder: {e.Message}; give one with --data-dir DIR");

    private static int RunGame(LaunchOptions options, string folder, ReplayScript? replay, string? lockProblem)
    {
        var log = DevLog.ToStandardError();
        log.OpenFile(Path.Combine(folder, LogFileName));
        if (lockProblem != null) log.Line(lockProblem);
        try
        {
            var store = PreferencesStore.Open(folder, log.Line);
            ClassWideValues.Reset(); // then what the command line chooses for the session
            StartHigher.Metres = options.StartHeight ?? 0;
            CourseChoice.Asked = options.Course;
            var records = PreferencesStore.Open(folder, RecordsFile.Kind, log.Line);
            var engine = new GameEngine(new EngineOptions
            {
                BuildOrder = SlingriseGame.BuildOrder,
                Store = store,
                Records = records,
                Log = log,
                RandomSeed = options.Seed,
                SettingsFolder = folder, // ads.json lives beside the saves
                Clipboard = new WindowClipboard(),
                Overlay = SlingriseGame.AdService,
            });
            if (HandheldScreen.Detected(Environment.GetEnvironmentVariable)) engine.Settings.FullscreenForSession();
            LanguageChoice.Settle(engine.Settings, log, SystemLanguage.OfThisSystem());
            return new DesktopHost(options, engine, folder, log, replay).Run();
        }
        catch (WindowNotOpenedException e)
        {
            string message = DisplayCheck.MessageFor(e.Message);
            log.Line(message);
            return 1;
        }
        catch (Exception e)
        {
            // the host has already quit the game (and saved) on its way out
            log.Line($"error: the game stopped: {e}");
            return 1;
        }
        finally
        {
            log.Close();
        }
    }

    private static bool TryReadReplay(string path, out ReplayScript? replay, out string? problem)
    {
        replay = null;
        problem = null;
        try
        {
            using var reader = new StreamReader(path);
            replay = ReplayScript.Read(reader);
            return true;
        }
        catch (ReplayFormatException e) { problem = $"option --replay: {path} {e.Message}"; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            problem = $"option --replay: cannot read {path}: {e.Message}";
        }
        return false;
    }

    private static int Fail(int code, string message)
    {
        Console.Error.WriteLine($"slingrise: {message}");
        // Only a command line or replay error gets the hint; a data folder failure passes 1.
        if (code == 2) Console.Error.WriteLine("Try 'slingrise --help'.");
        return code;
    }
}
