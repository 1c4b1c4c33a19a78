using Slingrise.Engine.Storage;

namespace Slingrise.Game.economy;

/// <summary>a key of saved progress: its name and the one type it is read and written with.</summary>
public interface IPrefKey
{
    string Name { get; }
    StoredType Type { get; }
}

/// <summary>a float key; <paramref name="Default"/> is what a read returns for an absent key unless the reader names its own.</summary>
public readonly record struct FloatKey(string Name, float Default = 0f) : IPrefKey
{
    public StoredType Type => StoredType.Float;
}

/// <summary>an integer key; <paramref name="Default"/> is what a read returns for an absent key unless the reader names its own.</summary>
public readonly record struct IntKey(string Name, int Default = 0) : IPrefKey
{
    public StoredType Type => StoredType.Int;
}

/// <summary>typed reads and writes, so that behaviours never spell a key or pick its type by hand.</summary>
public static class PrefKeyAccess
{
    public static float Get(this PreferencesStore store, FloatKey key, float? defaultValue = null) =>
        store.GetFloat(key.Name, defaultValue ?? key.Default);

    public static int Get(this PreferencesStore store, IntKey key, int? defaultValue = null) =>
        store.GetInt(key.Name, defaultValue ?? key.Default);

    public static void Set(this PreferencesStore store, FloatKey key, float value) => store.SetFloat(key.Name, value);

    public static void Set(this PreferencesStore store, IntKey key, int value) => store.SetInt(key.Name, value);
}
