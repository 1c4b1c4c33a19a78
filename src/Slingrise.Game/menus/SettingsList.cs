using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.menus;

/// <summary>
/// the rows of settings that the options screen and the lobby's settings panel share: sound,
/// the two volumes, the game speed, the on/off settings, the two choices of how to play and the language, one
/// row every <see cref="RowStep"/> reference pixels.
/// </summary>
public static class SettingsList
{
    public const float RowStep = 46;
    public const float RowHeight = 38;
    public const int Rows = 12;
    public const float LabelSize = 22;
    // the rows after the sound and the two volumes
    private const int SpeedRow = 3, FirstSwitchRow = 4, AimRow = 9, PadRow = 10, LanguageRow = 11;
    // a row: its label from the left edge, its control at the right edge (a stepper's minus, percent
    // and plus, or a choice)
    private const float LabelWidth = 200, LabelHeight = 40;
    private const float MinusX = 178, PercentX = 106, PlusX = 34;
    private const float StepWidth = 56, PercentWidth = 80, PercentHeight = 40;
    private const float ChoiceWidth = 192;

    private static readonly (string Name, TextKey Label, OnOffSetting Setting)[] Switches =
    [
        ("fullscreen", Words.Settings.Fullscreen, OnOffSetting.Fullscreen),
        ("vsync", Words.Settings.VSync, OnOffSetting.VSync),
        ("frame time", Words.Settings.FrameTime, OnOffSetting.FrameTimeReadout),
        ("reduced motion", Words.Settings.ReducedMotion, OnOffSetting.ReducedMotion),
        ("colour-blind hazards", Words.Settings.ColourBlindHazards, OnOffSetting.ColourBlindSafeHazards),
    ];

    /// <param name="at">a rect from a centre x offset, a centre y and a size, in the caller's placing.</param>
    /// <param name="top">the centre y of the first row.</param>
    /// <returns>the sound switch (the first row).</returns>
    public static UiToggle Build(Scene scene, SceneObject parent, Func<float, float, float, float, UiRect> at, float top, float width, Action mute)
    {
        var sound = MenuScreens.SoundSwitch(scene, parent, at(0, top, width, RowHeight), mute);
        sound.FontSize = LabelSize;
        Volumes(scene, parent, at, top + RowStep, width);
        Stepper(scene, parent, at, top + RowStep * SpeedRow, width, "game speed", Words.Settings.GameSpeed, PercentSetting.GameSpeed, ("slower", "faster"));
        for (int i = 0; i < Switches.Length; i++)
        {
            var (name, label, setting) = Switches[i];
            var toggle = Kit.Toggle(scene, name, parent, at(0, top + RowStep * (FirstSwitchRow + i), width, RowHeight), label, false);
            toggle.FontSize = LabelSize;
            toggle.Object.Add(new SettingSwitch { toggle = toggle, setting = setting });
        }
        Choice(scene, parent, at, top + RowStep * AimRow, width, "aim by", Words.Settings.AimBy, ChoiceSetting.AimMode);
        Choice(scene, parent, at, top + RowStep * PadRow, width, "pad buttons", Words.Settings.PadButtons, ChoiceSetting.PadGlyphs);
        Choice(scene, parent, at, top + RowStep * LanguageRow, width, "language", Words.Settings.Language, ChoiceSetting.Language);
        return sound;
    }

    /// <summary>the music and effects volumes, one row under the other from <paramref name="top"/>.</summary>
    public static void Volumes(Scene scene, SceneObject parent, Func<float, float, float, float, UiRect> at, float top, float width)
    {
        Stepper(scene, parent, at, top, width, "music volume", Words.Settings.Music, PercentSetting.Music, ("quieter", "louder"));
        Stepper(scene, parent, at, top + RowStep, width, "effects volume", Words.Settings.Effects, PercentSetting.Effects, ("quieter", "louder"));
    }

    private static void Stepper(Scene scene, SceneObject parent, Func<float, float, float, float, UiRect> at, float y, float width, string name, TextKey label, PercentSetting setting,
        (string Less, string More) buttons)
    {
        var row = Row(scene, parent, at, y, width, name, label);
        float right = width / 2;
        var minus = Kit.Button(scene, buttons.Less, row, at(right - MinusX, y, StepWidth, RowHeight), "-", Palette.Neutral, fontSize: 30);
        var percent = Kit.Text(scene, "percent", row, at(right - PercentX, y, PercentWidth, PercentHeight), "", LabelSize, Palette.Gold);
        var plus = Kit.Button(scene, buttons.More, row, at(right - PlusX, y, StepWidth, RowHeight), "+", Palette.Neutral, fontSize: 30);
        row.Add(new SettingStepper { percent = percent, minus = minus, plus = plus, setting = setting });
    }

    private static void Choice(Scene scene, SceneObject parent, Func<float, float, float, float, UiRect> at, float y, float width, string name, TextKey label, ChoiceSetting setting)
    {
        var row = Row(scene, parent, at, y, width, name, label);
        var button = Kit.Button(scene, "choice", row, at(width / 2 - ChoiceWidth / 2, y, ChoiceWidth, RowHeight), "", Palette.Neutral, fontSize: LabelSize);
        row.Add(new SettingChoice { button = button, setting = setting });
    }

    // a row's label on the left; its control goes on the right
    private static SceneObject Row(Scene scene, SceneObject parent, Func<float, float, float, float, UiRect> at, float y, float width, string name, TextKey label)
    {
        var row = scene.Create(name, parent);
        Kit.Text(scene, "label", row, at(-width / 2 + LabelWidth / 2, y, LabelWidth, LabelHeight), label, LabelSize + 2, Palette.Text, TextAlign.Left);
        return row;
    }
}
