/*
 * Builds the desktop host, starts it as a separate process with the caller's arguments and returns
 * what it wrote to standard output. The first Run triggers the build through Host, and later runs
 * reuse the built file. Build and runs both go through Execute, which throws with the error output
 * when the exit code is not zero.
 */
using System.Diagnostics;

namespace Slingrise.Game.Tests.flight.Window;

/// <summary>runs the desktop host in a window (a virtual screen when there is no display) and gives back its output.</summary>
internal static class DesktopRun
{
    /// <summary>
    /// Lazy lets only one thread build while others wait, and it keeps a failure: once the build
    /// has thrown, each later Run throws the same exception.
    /// </summary>
    private static readonly Lazy<string> Host = new(BuildHost);

    public static string Run(params string[] args)
    {
        bool display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var start = display
            ? new ProcessStartInfo("dotnet") { ArgumentList = { Host.Value } }
            : new ProcessStartInfo("xvfb-run") { ArgumentList = { "-a", "-s", "-screen 0 1280x1024x24", "dotnet", Host.Value } };
        // Arguments go after the host's path, so dotnet hands them to the host.
        foreach (var a in args) start.ArgumentList.Add(a);
        return Execute(start);
    }

    private static string BuildHost()
    {
        var project = Path.Combine(RepositoryRoot(), "src", "Slingrise.Desktop");
        Execute(new ProcessStartInfo("dotnet") { ArgumentList = { "build", project, "-c", "Debug", "-v", "q", "-o", OutputFolder } });
        return Path.Combine(OutputFolder, "Slingrise.Desktop.dll");
    }

    private static string OutputFolder => Path.Combine(Path.GetTempPath(), "slingrise-window-tests-host");

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Slingrise.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the tests do not run inside the repository");
    }

    private static string Execute(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        // Both streams are read while the process runs; if one pipe filled up unread, the process
        // would block and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(3))) process.Kill(entireProcessTree: true);
        if (process.ExitCode != 0) throw new InvalidOperationException($"{start.FileName} failed ({process.ExitCode}): {errors.Result}");
        return output.Result;
    }
}
