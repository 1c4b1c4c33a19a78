using System.Diagnostics;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>a virtual X server of the test's own that answers but offers no OpenGL (its GLX extension off).</summary>
public sealed class DisplayWithoutOpenGl : IDisposable
{
    public const string Server = "/usr/bin/Xvfb";
    private readonly Process _server;

    public DisplayWithoutOpenGl()
    {
        // -displayfd: the server picks a free display number and writes it once it is ready
        var start = new ProcessStartInfo(Server) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in new[] { "-displayfd", "1", "-extension", "GLX", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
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
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (!File.Exists(DisplayWithoutOpenGl.Server)) Skip = "needs Xvfb (installed by .ci/run)";
    }
}
