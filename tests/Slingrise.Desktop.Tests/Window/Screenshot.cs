using System.Globalization;
using Slingrise.Engine.Storage;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>
/// one run of the real program that ends in a screenshot: a window of a given size, a data folder
/// of its own (with saves made up front when a test needs them) and an optional replay.
/// </summary>
public sealed record Screenshot(string Name, TestWindow Window, int Frames)
{
    /// <summary>set to a folder to keep a copy of every screenshot the window tests take.</summary>
    public const string KeepVariable = "SLINGRISE_TEST_SHOTS";

    public string[] Options { get; init; } = [];
    public ReplayFile? Replay { get; init; }
    public Action<PreferencesStore>? Saves { get; init; }
    /// <summary>changes the data folder (its path given) after the saves are made, before the run.</summary>
    public Action<string>? Prepare { get; init; }
    /// <summary>runs the game on an X server of its own, where no other window takes its focus (and pauses its run).</summary>
    public bool OwnDisplay { get; init; }

    /// <summary>takes the screenshots side by side, each in a child process, and reads them back.</summary>
    public static PngPixels.Picture[] TakeAll(string folder, params Screenshot[] shots) =>
        Task.WhenAll(shots.Select(s => Task.Run(() => s.Take(folder)))).GetAwaiter().GetResult();

    public PngPixels.Picture Take(string folder)
    {
        string data = Directory.CreateDirectory(Path.Combine(folder, Name)).FullName;
        Window.Remember(data);
        if (Saves is { } saves)
        {
            var store = PreferencesStore.Open(data, message => throw new IOException(message));
            saves(store);
            store.Save();
        }
        Prepare?.Invoke(data);
        string shot = Path.Combine(data, Name + ".png");
        using var display = OwnDisplay ? new PrivateDisplay() : null;
        var environment = display is null ? null : new Dictionary<string, string?> { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null };
        var run = GameProcess.Run([.. Arguments(data, shot), .. Options], environment: environment);
        Assert.True(run.ExitCode == 0, $"{Name}: exit {run.ExitCode}: {run.Errors}");
        Keep(shot);
        return PngPixels.Read(shot);
    }

    private IEnumerable<string> Arguments(string data, string shot)
    {
        string[] common = ["--data-dir", data, "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--frame-time", "0.016", "--screenshot", shot];
        return Replay is { } replay ? [.. common, "--replay", replay.Write(Path.Combine(data, "replay.txt"))] : common;
    }

    private void Keep(string shot)
    {
        if (Environment.GetEnvironmentVariable(KeepVariable) is not { Length: > 0 } keep) return;
        Directory.CreateDirectory(keep);
        File.Copy(shot, Path.Combine(keep, Name + ".png"), overwrite: true);
    }
}
