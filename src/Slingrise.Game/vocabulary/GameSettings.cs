using System.Text.Json.Serialization;
using Slingrise.Engine.Settings;

namespace Slingrise.Game.vocabulary;

/// <summary>the game's own settings, kept in settings.json beside the engine's.</summary>
public static class GameSettings
{
    /// <summary>hazards in colours that stay apart from coins and safe pieces for the common colour-vision deficiencies, with their shape cues.</summary>
    public static GameSetting<bool> ColourBlindSafeHazards { get; } = new("colourBlindSafeHazards", false, GameSettingsJson.Default.Boolean);
}

[JsonSerializable(typeof(bool))]
internal sealed partial class GameSettingsJson : JsonSerializerContext;
