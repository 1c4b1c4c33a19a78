using Slingrise.Desktop.Hosting;
using Slingrise.Desktop.Launch;
using Slingrise.Engine;
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Storage;
using Slingrise.Game;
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
        if (!options.DumpPrefs && DisplayCheck.Problem() is { } noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return 1;
        }
        string folder;
        try { folder = DataFolder.Resolve(SlingriseGame.DataFolderName, options.DataDirectory); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Fail(1, $"cannot use the data folder: {e.Message}");
        }
        return RunGame(options, folder, replay);
    }

    private static int RunGame(LaunchOptions options, string folder, ReplayScript? replay)
    {
        var log = DevLog.ToStandardError();
        log.OpenFile(Path.Combine(folder, LogFileName));
        try
        {
            var store = PreferencesStore.Open(folder, log.Line);
            if (options.DumpPrefs)
            {
                PrefsDump.Write(store, Console.Out);
                return 0;
            }
            StartHigher.Metres = options.StartHeight ?? 0;
            var records = PreferencesStore.Open(folder, RecordsFile.Kind, log.Line);
            var engine = new GameEngine(new EngineOptions
            {
                BuildOrder = SlingriseGame.BuildOrder,
                Store = store,
                Records = records,
                Log = log,
                RandomSeed = options.Seed,
                SettingsFolder = folder, // ads.json lives beside the saves
                Overlay = SlingriseGame.AdService,
            });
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
        if (code == 2) Console.Error.WriteLine("Try 'slingrise --help'.");
        return code;
    }
}
