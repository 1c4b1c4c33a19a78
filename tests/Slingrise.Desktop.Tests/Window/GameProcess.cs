using System.Diagnostics;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>runs the real desktop program in a child process, as a player's shell would.</summary>
public static class GameProcess
{
    public sealed record Outcome(int ExitCode, string Output, string Errors);

    /// <summary>
    /// how long a run may take before it counts as hung: a few hundred frames take seconds, but
    /// the window tests start many games side by side, and a busy machine can slow each one a lot.
    /// </summary>
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    /// <param name="withoutDisplay">run as if no desktop session were there.</param>
    /// <param name="environment">variables to set for the game after that (null removes one).</param>
    /// <param name="workingDirectory">the folder the game is started in; the test's own when null.</param>
    public static Outcome Run(IEnumerable<string> args, bool withoutDisplay = false, IReadOnlyDictionary<string, string?>? environment = null,
        string? workingDirectory = null) =>
        Run(Prepare(args, withoutDisplay, environment, workingDirectory), Limit);

    /// <summary>the command that runs the game, its output redirected, as <see cref="Run(IEnumerable{string}, bool, IReadOnlyDictionary{string, string?}?, string?)"/> takes it.</summary>
    public static ProcessStartInfo Prepare(IEnumerable<string> args, bool withoutDisplay = false, IReadOnlyDictionary<string, string?>? environment = null,
        string? workingDirectory = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        if (workingDirectory != null) start.WorkingDirectory = workingDirectory;
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Slingrise.Desktop.dll"));
        foreach (string a in args) start.ArgumentList.Add(a);
        if (withoutDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        return start;
    }

    /// <summary>runs a prepared command (its output redirected) to its end, or kills it after <paramref name="limit"/>.</summary>
    public static Outcome Run(ProcessStartInfo start, TimeSpan limit)
    {
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{start.FileName} did not exit within {limit.TotalSeconds} seconds");
        }
        return new Outcome(process.ExitCode, output.Result, errors.Result);
    }
}
