using System.Text.Json.Serialization;
using Slingrise.Engine.Settings;

namespace Slingrise.Game.vocabulary;

/// <summary>the game's own settings, kept in settings.json beside the engine's.</summary>
public static class GameSettings
{
    /// <summary>hazards in colours that stay apart from coins and safe pieces for the common colour-vision deficiencies, with their shape cues.</summary>
    public static GameSetting<bool> ColourBlindSafeHazards { get; } = new("colourBlindSafeHazards", false, GameSettingsJson.Default.Boolean);

    /// <summary>the faint ball of the best run on a daily course or a code, ahead of or behind the player's.</summary>
    public static GameSetting<bool> Ghost { get; } = new("ghost", true, GameSettingsJson.Default.Boolean);

    /// <summary>which pad's buttons the prompts show: "auto" (told by the pad's name), "xbox", "playstation" or "nintendo".</summary>
    public static GameSetting<string> PadGlyphs { get; } = new("padGlyphs", PadGlyphChoices.Auto, GameSettingsJson.Default.String);

    /// <summary>the tag of the language the player reads the game in ("de", "pt-BR", "zh-Hans"); empty until one is chosen, which reads as English.</summary>
    public static GameSetting<string> Language { get; } = new("language", "", GameSettingsJson.Default.String);
}

/// <summary>the pad families whose buttons the prompts can show, or auto.</summary>
public static class PadGlyphChoices
{
    public const string Auto = "auto", Xbox = "xbox", PlayStation = "playstation", Nintendo = "nintendo";
    public static readonly string[] All = [Auto, Xbox, PlayStation, Nintendo];
}

[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(string))]
internal sealed partial class GameSettingsJson : JsonSerializerContext;
