using System.Text.Json.Serialization.Metadata;

namespace Slingrise.Engine.Settings;

/// <summary>
/// one setting of the game's own, kept in settings.json beside the engine's: its key in the file,
/// its value while the file has none (or one that does not read), and how it reads and writes.
/// </summary>
public sealed record GameSetting<T>(string Key, T Default, JsonTypeInfo<T> Json);
