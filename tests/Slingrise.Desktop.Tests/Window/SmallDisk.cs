using System.Diagnostics;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>
/// a file system of the test's own, 64 KiB of memory mounted in a temporary folder, so that a
/// test can fill a disk (or make it read-only) for real. mounting needs root, as on CI; where the
/// machine does not allow it the tests that need one skip (<see cref="SmallDiskFactAttribute"/>).
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private static readonly Lazy<string?> Unavailable = new(WhyUnavailable);

    private SmallDisk(string path) => Path = path;

    public string Path { get; }

    /// <summary>why a test on a small disk cannot run here (and needs to skip), or null when it can.</summary>
    /// <param name="needsDisplay">the test runs the game on the display of the tests.</param>
    /// <param name="needsPrivateDisplay">the test runs the game on a <see cref="PrivateDisplay"/>.</param>
    public static string? SkipReason(bool needsDisplay, bool needsPrivateDisplay = false)
    {
        if (needsDisplay && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return "no display: DISPLAY is not set (run the tests under xvfb-run)";
        if (needsPrivateDisplay && !File.Exists(PrivateDisplay.Server)) return "needs Xvfb (installed by .ci/run)";
        return Unavailable.Value;
    }

    public static SmallDisk Mount()
    {
        string folder = Directory.CreateTempSubdirectory("slingrise-disk-").FullName;
        try
        {
            Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", folder);
        }
        catch
        {
            Directory.Delete(folder);
            throw;
        }
        return new SmallDisk(folder);
    }

    /// <summary>takes every free block with one file, as a disk filled by something else.</summary>
    public void Fill()
    {
        using var filler = File.OpenHandle(System.IO.Path.Combine(Path, "filler"), FileMode.Create, FileAccess.Write);
        var block = new byte[1024];
        try
        {
            for (long at = 0; ; at += block.Length) RandomAccess.Write(filler, block, at);
        }
        catch (IOException) { } // no space left: full
    }

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", Path);

    public void Dispose()
    {
        Run("umount", Path);
        Directory.Delete(Path);
    }

    private static string? WhyUnavailable()
    {
        if (!OperatingSystem.IsLinux()) return "small disks are mounted on linux";
        try
        {
            using var disk = Mount();
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return $"cannot mount a small disk: {e.Message}";
        }
    }

    private static void Run(string command, params string[] args)
    {
        var start = new ProcessStartInfo(command) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{command} exited with {process.ExitCode}: {errors.Trim()}");
    }
}

/// <summary>a test on a <see cref="SmallDisk"/>; it skips, saying why, where none can be mounted (or it needs a display and there is none).</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute(bool needsDisplay = false) => Skip = SmallDisk.SkipReason(needsDisplay);
}

/// <summary>a table of tests on a <see cref="SmallDisk"/>, skipped as <see cref="SmallDiskFactAttribute"/> is.</summary>
public sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute(bool needsPrivateDisplay = false) => Skip = SmallDisk.SkipReason(needsDisplay: false, needsPrivateDisplay);
}
