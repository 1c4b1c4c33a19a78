using Slingrise.Desktop.Tests.Window;

namespace Slingrise.Release.Tests;

/// <summary>
/// the natively compiled linux download against the JIT build a developer runs: the same game,
/// with no IL of it inside, and the game's own word when a resource file is gone.
/// </summary>
[Collection(PackagesCollection.Name)]
public sealed class NativeBuildTests(Packages packages) : IDisposable
{
    private readonly UnpackedLinuxGame _native = new(packages);

    public void Dispose() => _native.Dispose();

    /// <summary>the replays played on both builds, with the frames each runs for.</summary>
    public static TheoryData<string, int> Replays() => new()
    {
        { Path.Combine(Repository.Root, "bench", "flight.replay"), 1100 },
        { Path.Combine(AppContext.BaseDirectory, "Replays", "shop-and-wheels.replay"), 3480 },
    };

    [DisplayTheory]
    [MemberData(nameof(Replays))]
    public void The_native_build_plays_a_replay_to_the_same_saves_and_the_same_last_frame_as_the_JIT_build(string replay, int frames)
    {
        var jit = Play(replay, frames, "jit", args => GameProcess.Run(args));
        var native = Play(replay, frames, "native", args => _native.Run(args));

        Assert.Equal(jit.Prefs, native.Prefs);
        Assert.True(jit.Shot.SequenceEqual(native.Shot), "the last frames differ");
    }

    /// <summary>plays the replay from a fresh data folder, then reads back the saves with the same build.</summary>
    private (string Prefs, byte[] Shot) Play(string replay, int frames, string name, Func<string[], GameProcess.Outcome> run)
    {
        string data = Directory.CreateDirectory(Path.Combine(_native.Folder, $"data-{name}")).FullName;
        TestWindow.Portrait.Remember(data);
        string shot = Path.Combine(_native.Folder, $"{name}.png");
        var played = run(["--data-dir", data, "--scene", "Game", "--seed", "1", "--frames", $"{frames}", "--frame-time", "0.016",
            "--replay", replay, "--screenshot", shot]);
        Assert.True(played.ExitCode == 0, $"{name}: exit {played.ExitCode}: {played.Errors}");
        var prefs = run(["--data-dir", data, "--dump-prefs"]);
        Assert.True(prefs.ExitCode == 0, $"{name} --dump-prefs: exit {prefs.ExitCode}: {prefs.Errors}");
        Assert.Contains("shopcoin", prefs.Output);
        return (prefs.Output, File.ReadAllBytes(shot));
    }

    [LinuxFact]
    public void The_native_program_holds_no_IL_assembly_while_a_JIT_downloads_program_holds_the_games()
    {
        byte[] native = File.ReadAllBytes(_native.Program);
        Assert.True(native.AsSpan(0, 4).SequenceEqual((byte[])[0x7F, (byte)'E', (byte)'L', (byte)'F']), "the linux program is not an ELF executable");
        Assert.Empty(ManagedImages.Find(native));

        // the same search finds the game's assemblies bundled in the macOS program, compiled for the JIT
        byte[] bundled = ArchiveEntries.Read(packages.Archive("osx-x64"))[$"{Packages.TopFolder("osx-x64")}/Slingrise.app/Contents/MacOS/Slingrise"].Data;
        Assert.True(ManagedImages.Find(bundled).Count > 100, "the search finds no assemblies where they are");
    }

    /// <summary>a resource file taken away, and what the game says of it.</summary>
    public static TheoryData<string, string> MissingResources() => new()
    {
        { "fonts/DejaVuSans-Bold.ttf", "the interface text uses the built-in font" },
        { "sounds/coin.wav", "it plays as silence" },
    };

    [DisplayTheory]
    [MemberData(nameof(MissingResources))]
    public void A_missing_resource_file_gives_the_games_own_message_and_the_game_goes_on(string resource, string message)
    {
        string file = Path.Combine(_native.GameFolder, "resources", resource);
        File.Delete(file);
        var run = _native.Run(["--data-dir", Path.Combine(_native.Folder, "data"), "--scene", "Game", "--frames", "60", "--frame-time", "0.016"]);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        string said = run.Output + run.Errors;
        Assert.Contains(file, said);
        Assert.Contains(message, said);
    }
}
