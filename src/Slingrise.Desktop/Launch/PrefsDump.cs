using Slingrise.Engine.Storage;

namespace Slingrise.Desktop.Launch;

/// <summary>--dump-prefs: every stored key as "key type value", sorted by key.</summary>
public static class PrefsDump
{
    public static void Write(PreferencesStore store, TextWriter output)
    {
        foreach (var entry in store.Entries) output.WriteLine(entry.FormatLine());
    }
}
