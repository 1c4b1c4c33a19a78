using Slingrise.Engine.Interface;
using Slingrise.Engine.Settings;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.menus;

/// <summary>the settings a button steps through a few named choices of.</summary>
public enum ChoiceSetting { AimMode, PadGlyphs, Language }

/// <summary>
/// a button that shows one setting's choice and moves it on to the next at each press (after the
/// last comes the first again); it always shows the setting, whatever else changed it.
/// </summary>
public sealed class SettingChoice : SettingView
{
    public UiButton button = null!;
    public ChoiceSetting setting;

    private static readonly string[] LanguageTags = [.. Languages.All.Select(l => l.Tag)];

    private static (GameSetting<string> Setting, string[] Choices) Of(ChoiceSetting setting) => setting switch
    {
        ChoiceSetting.AimMode => (PlaySettings.AimMode, AimModes.All),
        ChoiceSetting.PadGlyphs => (GameSettings.PadGlyphs, PadGlyphChoices.All),
        _ => (GameSettings.Language, LanguageTags),
    };

    /// <summary>what the button says for a choice: each language under its own name, the other choices in the player's language.</summary>
    public static string Label(PlayerSettings settings, ChoiceSetting setting)
    {
        string value = Read(settings, setting);
        if (setting == ChoiceSetting.Language) return Languages.Of(value).OwnName;
        return Words.Settings.Choices.TryGetValue(value, out var key) ? Wording.In(Languages.Of(settings.Get(GameSettings.Language)))[key] : value.ToUpperInvariant();
    }

    /// <summary>the setting's choice; one the game does not know reads as the first.</summary>
    public static string Read(PlayerSettings settings, ChoiceSetting setting)
    {
        var (stored, choices) = Of(setting);
        string value = settings.Get(stored);
        return Array.IndexOf(choices, value) >= 0 ? value : choices[0];
    }

    /// <summary>moves the setting on to its next choice.</summary>
    public static void Next(PlayerSettings settings, ChoiceSetting setting)
    {
        var (stored, choices) = Of(setting);
        settings.Change(stored, choices[(Array.IndexOf(choices, Read(settings, setting)) + 1) % choices.Length]);
    }

    protected override void Listen() => button.AddListener(() => Next(Engine.Settings, setting));

    protected override void Show(PlayerSettings settings) => button.Label = Label(settings, setting);
}
