using Slingrise.Engine.Storage;

namespace Slingrise.Engine.Tests.Storage;

/// <summary>two successive states of saved progress, and ways to put them on disk and read them back.</summary>
internal static class Progress
{
    public static readonly StoredValue[] Old =
    [
        StoredValue.OfFloat("shopcoin", 12.5f),
        StoredValue.OfInt("tut", 1),
    ];

    // the same keys moved on, plus one more, sorted as Entries gives them
    public static readonly StoredValue[] New =
    [
        StoredValue.OfFloat("HighScore", 40f),
        StoredValue.OfFloat("shopcoin", 13f),
        StoredValue.OfInt("tut", 1),
    ];

    public static void Write(PreferencesStore store, IEnumerable<StoredValue> values)
    {
        foreach (var value in values)
        {
            if (value.Type == StoredType.Int) store.SetInt(value.Key, value.IntValue);
            else store.SetFloat(value.Key, value.FloatValue);
        }
    }

    public static void Save(string directory, IEnumerable<StoredValue> values)
    {
        var store = Open(directory);
        Write(store, values);
        store.Save();
    }

    public static PreferencesStore Open(string directory) => PreferencesStore.Open(directory, _ => { });
}
