using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.menus;

/// <summary>
/// the rows of settings that the options screen and the lobby's settings panel share: sound,
/// the two volumes and the on/off settings, one row every <see cref="RowStep"/> reference pixels.
/// </summary>
public static class SettingsList
{
    public const float RowStep = 60;
    public const float RowHeight = 52;
    public const int Rows = 8;
    private const float LabelSize = 22;

    private static readonly (string Name, string Label, OnOffSetting Setting)[] Switches =
    [
        ("fullscreen", "Fullscreen", OnOffSetting.Fullscreen),
        ("vsync", "VSync", OnOffSetting.VSync),
        ("frame time", "Frame time", OnOffSetting.FrameTimeReadout),
        ("reduced motion", "Reduced motion", OnOffSetting.ReducedMotion),
        ("colour-blind hazards", "Colour-blind hazards", OnOffSetting.ColourBlindSafeHazards),
    ];

    /// <param name="at">a rect from a centre x offset, a centre y and a size, in the caller's placing.</param>
    /// <param name="top">the centre y of the first row.</param>
    /// <returns>the sound switch (the first row).</returns>
    public static UiToggle Build(Scene scene, SceneObject parent, Func<float, float, float, float, UiRect> at, float top, float width, Action mute)
    {
        var sound = MenuScreens.SoundSwitch(scene, parent, at(0, top, width, RowHeight), mute);
        sound.FontSize = LabelSize;
        Volume(scene, parent, at, top + RowStep, width, "music volume", "Music", music: true);
        Volume(scene, parent, at, top + RowStep * 2, width, "effects volume", "Effects", music: false);
        for (int i = 0; i < Switches.Length; i++)
        {
            var (name, label, setting) = Switches[i];
            var toggle = Kit.Toggle(scene, name, parent, at(0, top + RowStep * (3 + i), width, RowHeight), label, false);
            toggle.FontSize = LabelSize;
            toggle.Object.Add(new SettingSwitch { toggle = toggle, setting = setting });
        }
        return sound;
    }

    private static void Volume(Scene scene, SceneObject parent, Func<float, float, float, float, UiRect> at, float y, float width, string name, string label, bool music)
    {
        var row = scene.Create(name, parent);
        float right = width / 2;
        Kit.Text(scene, "label", row, at(-right + 100, y, 200, 40), label, LabelSize + 2, Palette.Text, TextAlign.Left);
        var minus = Kit.Button(scene, "quieter", row, at(right - 178, y, 56, 48), "-", Palette.Neutral, fontSize: 30);
        var percent = Kit.Text(scene, "percent", row, at(right - 106, y, 80, 40), "", LabelSize, Palette.Gold);
        var plus = Kit.Button(scene, "louder", row, at(right - 34, y, 56, 48), "+", Palette.Neutral, fontSize: 30);
        row.Add(new VolumeStepper { percent = percent, minus = minus, plus = plus, music = music });
    }
}
