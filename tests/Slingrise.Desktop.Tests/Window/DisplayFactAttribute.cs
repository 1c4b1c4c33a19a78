namespace Slingrise.Desktop.Tests.Window;

/// <summary>a test that opens a real window: it skips, saying why, where there is no display (run it under xvfb-run).</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "window tests run on linux under a virtual display";
        else if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "no display: DISPLAY is not set (run the tests under xvfb-run)";
    }
}

/// <summary>a table of tests that open a real window; they skip, as <see cref="DisplayFactAttribute"/> does, where there is no display.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute() => Skip = new DisplayFactAttribute().Skip;
}

/// <summary>a test of the program's behaviour without a window; its no-display rules are linux ones.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "checks the linux display rules";
    }
}

/// <summary>a table of tests of the program's behaviour without a window, on linux.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "checks the linux display rules";
    }
}
