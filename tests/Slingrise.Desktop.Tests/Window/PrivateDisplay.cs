using System.Diagnostics;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>
/// a virtual X server of the test's own: no other test's window takes the focus from the game there
/// (a window that loses the focus pauses its run), and it can be started without OpenGL (its GLX
/// extension off).
/// </summary>
public sealed class PrivateDisplay : IDisposable
{
    public const string Server = "/usr/bin/Xvfb";
    private readonly Process _server;

    public PrivateDisplay(bool withOpenGl = true)
    {
        // -displayfd: the server picks a free display number and writes it once it is ready
        var start = new ProcessStartInfo(Server) { RedirectStandardOutput = true, RedirectStandardError = true };
        string[] args = ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "1280x1024x24", .. withOpenGl ? Array.Empty<string>() : ["-extension", "GLX"]];
        foreach (string a in args) start.ArgumentList.Add(a);
        _server = Process.Start(start)!;
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    /// <summary>the DISPLAY value that names it.</summary>
    public string Name { get; }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}

/// <summary>a test that starts its own virtual X server; it skips where Xvfb is not installed.</summary>
public sealed class PrivateDisplayFactAttribute : FactAttribute
{
    public PrivateDisplayFactAttribute()
    {
        if (!File.Exists(PrivateDisplay.Server)) Skip = "needs Xvfb (installed by .ci/run)";
    }
}

/// <summary>a table of tests that start a <see cref="PrivateDisplay"/>; they skip without Xvfb.</summary>
public sealed class PrivateDisplayTheoryAttribute : TheoryAttribute
{
    public PrivateDisplayTheoryAttribute()
    {
        if (!File.Exists(PrivateDisplay.Server)) Skip = "needs Xvfb (installed by .ci/run)";
    }
}
