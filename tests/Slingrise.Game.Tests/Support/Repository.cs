namespace Slingrise.Game.Tests.Support;

/// <summary>the checkout the tests run in, for the tests that read its sources.</summary>
public static class Repository
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Slingrise.slnx"))) return dir.FullName;
        throw new InvalidOperationException("no Slingrise.slnx above " + AppContext.BaseDirectory);
    }
}
