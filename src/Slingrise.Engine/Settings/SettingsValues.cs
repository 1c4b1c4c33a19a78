using System.Text.Json.Serialization;

namespace Slingrise.Engine.Settings;

/// <summary>
/// what the player chose on the options screens, as kept in "settings.json" beside the saves.
/// volumes are whole percents; a value out of range reads as the nearest one in range.
/// </summary>
public sealed record SettingsValues
{
    public const int MaxVolume = 100;

    public int MusicVolume { get; init; } = MaxVolume;
    public int EffectsVolume { get; init; } = MaxVolume;
    public bool Fullscreen { get; init; }
    public bool VSync { get; init; } = true;
    /// <summary>the frame-time readout in a corner of the window.</summary>
    public bool FrameTimeReadout { get; init; }
    /// <summary>no camera shake, no flashing, a gentler slow-motion tint.</summary>
    public bool ReducedMotion { get; init; }

    public static SettingsValues Defaults { get; } = new();

    /// <summary>the same settings with every volume inside 0..100.</summary>
    public SettingsValues InRange() => this with
    {
        MusicVolume = Math.Clamp(MusicVolume, 0, MaxVolume),
        EffectsVolume = Math.Clamp(EffectsVolume, 0, MaxVolume),
    };
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, WriteIndented = true)]
[JsonSerializable(typeof(SettingsValues))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(System.Text.Json.Nodes.JsonObject))]
internal sealed partial class SettingsJson : JsonSerializerContext;
