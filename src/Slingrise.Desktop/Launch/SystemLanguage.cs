using System.Globalization;

namespace Slingrise.Desktop.Launch;

/// <summary>the system's language: on Linux the locale variables, in the order the C library reads them; elsewhere the user interface's culture.</summary>
public static class SystemLanguage
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string? Tag(Func<string, string?> environment, bool linux, CultureInfo uiCulture)
    {
        if (!linux) return uiCulture.Name;
        foreach (string variable in LocaleVariables)
            if (environment(variable) is { Length: > 0 } value) return value;
        return null;
    }

    public static string? OfThisSystem() => Tag(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux(), CultureInfo.CurrentUICulture);
}
