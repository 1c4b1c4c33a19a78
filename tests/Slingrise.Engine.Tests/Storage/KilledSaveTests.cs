using System.Diagnostics;
using Slingrise.Engine.SaveChild;

namespace Slingrise.Engine.Tests.Storage;

/// <summary>
/// a child process saves in a loop and is killed at random moments; every file it leaves must
/// hold one whole save, never older than the last save it reported as done.
/// </summary>
public class KilledSaveTests
{
    private const int Kills = 40;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void A_save_killed_at_any_moment_keeps_the_last_finished_save()
    {
        using var folder = new TempFolder();
        var random = new Random(1984);
        int lastOnDisk = 0;

        for (int kill = 0; kill < Kills; kill++)
        {
            int lastReported = RunAndKill(folder.Path, TimeSpan.FromMilliseconds(random.Next(0, 20)));

            var store = Progress.Open(folder.Path);
            int[] values = SaveLoop.Read(store);
            Assert.Null(store.RecoveryNotice);
            Assert.All(values, value => Assert.Equal(values[0], value));
            Assert.InRange(values[0], Math.Max(lastReported, lastOnDisk), lastReported + 1);
            lastOnDisk = values[0];
        }
    }

    /// <summary>starts the saving child, kills it a while after its first save, and returns the
    /// last counter it reported as saved.</summary>
    private static int RunAndKill(string directory, TimeSpan delay)
    {
        using var child = Process.Start(new ProcessStartInfo(DotnetHost(), [ChildAssembly(), directory])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        try
        {
            var firstSave = child.StandardOutput.ReadLineAsync();
            Assert.True(firstSave.Wait(Patience), "the saving child reported no save in time");
            if (firstSave.Result is null) Assert.Fail($"the saving child stopped: {child.StandardError.ReadToEnd()}");
            Thread.Sleep(delay);
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            return LastWholeLine(firstSave.Result + "\n" + child.StandardOutput.ReadToEnd());
        }
        finally
        {
            if (!child.HasExited) child.Kill(entireProcessTree: true);
        }
    }

    // a line cut by the kill has no newline yet and does not count
    private static int LastWholeLine(string output) =>
        int.Parse(output[..(output.LastIndexOf('\n'))].Split('\n').Last());

    private static string ChildAssembly() => typeof(SaveLoop).Assembly.Location;

    private static string DotnetHost()
    {
        string? host = Environment.ProcessPath;
        return host is not null && Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? host
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}
