using System.Diagnostics;
using Slingrise.Engine.SaveChild;

namespace Slingrise.Engine.Tests.Storage;

/// <summary>a running <see cref="SaveLoop"/> process: it saves in a loop until it is killed.</summary>
internal sealed class SavingChild : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Process _process;
    private readonly string _firstSave;

    private SavingChild(Process process, string firstSave) => (_process, _firstSave) = (process, firstSave);

    /// <summary>starts the child on <paramref name="directory"/> and waits for its first save.</summary>
    public static SavingChild Start(string directory, bool owned = false)
    {
        var process = Launch(directory, owned);
        var firstSave = process.StandardOutput.ReadLineAsync();
        Assert.True(firstSave.Wait(Patience), "the saving child reported no save in time");
        if (firstSave.Result is null)
        {
            process.WaitForExit();
            Assert.Fail($"the saving child stopped (exit {process.ExitCode}): {process.StandardError.ReadToEnd()}");
        }
        return new SavingChild(process, firstSave.Result);
    }

    /// <summary>runs a child that is expected to stop by itself, and returns its exit code and errors.</summary>
    public static (int ExitCode, string Errors) RunToEnd(string directory, bool owned)
    {
        using var process = Launch(directory, owned);
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the saving child did not stop by itself");
        }
        return (process.ExitCode, errors.Result);
    }

    /// <summary>kills the child and returns the last counter it reported as saved.</summary>
    public int Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        return LastWholeLine(_firstSave + "\n" + _process.StandardOutput.ReadToEnd());
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }

    private static Process Launch(string directory, bool owned)
    {
        var start = new ProcessStartInfo(DotnetHost(), [typeof(SaveLoop).Assembly.Location, directory])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (owned) start.ArgumentList.Add("--owned");
        return Process.Start(start)!;
    }

    // a line cut by the kill has no newline yet and does not count
    private static int LastWholeLine(string output) =>
        int.Parse(output[..(output.LastIndexOf('\n'))].Split('\n').Last());

    private static string DotnetHost()
    {
        string? host = Environment.ProcessPath;
        return host is not null && Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? host
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}
