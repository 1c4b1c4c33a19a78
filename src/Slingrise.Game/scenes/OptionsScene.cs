using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Scenes;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.scenes;

/// <summary>the options screen, opened from the pause panel: the settings, the controls and the way back to the game.</summary>
public static class OptionsScene
{
    public const string Name = SceneNames.Options;
    public static SceneDefinition Definition { get; } = new(Name, Build);

    // the screen, in reference pixels from its top centre, top to bottom: the title, the settings
    // panel with its rows, the controls page's button, BACK TO GAME and the version; the back arrow
    // sits in the top left corner
    private const float CornerInset = 60;
    private const float TitleY = 110, TitleWidth = 420, TitleHeight = 80;
    private const float SettingsY = 440, SettingsWidth = 480, SettingsHeight = 570;
    private const float FirstSettingRow = 190, SettingRowWidth = 440;
    private const float ControlsY = 765, ControlsWidth = 300, ControlsHeight = 56;
    private const float BackToGameY = 852, BackToGameWidth = 400, BackToGameHeight = 84;
    private const float VersionY = 933, VersionWidth = 400, VersionHeight = 24;

    /// <summary>a rect of the screen, from its top centre.</summary>
    private static UiRect Place(float x, float y, float width, float height) => UiRect.At(0.5f, 0, x, y, width, height);

    public static void Build(Scene scene)
    {
        MenuScreens.Camera(scene);
        var root = scene.Create("options screen");
        InterfaceSounds.Build(scene);
        var menu = root.Add(new optionsmenu());

        // the corner arrow is where a player looks for "back to the game"
        var back = MenuScreens.IconButton(scene, "back", root, UiRect.At(0, 0, CornerInset, CornerInset, MenuScreens.IconButtonSize, MenuScreens.IconButtonSize), Art.IconBack, () => { });
        back.Cancels = true;
        root.Add(new backtohome { back = back });
        Kit.Text(scene, "title", root, Place(0, TitleY, TitleWidth, TitleHeight), Words.Common.Options, MenuScreens.TitleSize - 8);

        var settings = Kit.Panel(scene, "settings", root, Place(0, SettingsY, SettingsWidth, SettingsHeight), blocksPointer: false);
        var soundSwitch = SettingsList.Build(scene, settings, Place, FirstSettingRow, SettingRowWidth, menu.Mute);
        settings.Add(new soundmenupauser { pause = soundSwitch });

        // the same calm tune as Home, so a visit to the options is not a silence
        var music = scene.Create("music", root);
        music.Add(new AudioManager());
        MenuScreens.MenuTune(scene, music);

        var controls = ControlsCard.Build(scene, root, Kit.OrderInside(root) + 20);
        MenuScreens.Button(scene, "controls button", root, Place(0, ControlsY, ControlsWidth, ControlsHeight), Words.Common.Controls, controls.openpanel, Palette.Neutral, fontSize: 24);
        MenuScreens.Button(scene, "back to game", root, Place(0, BackToGameY, BackToGameWidth, BackToGameHeight), Words.Settings.BackToGame, menu.backgame, Palette.Good, Art.IconPlay, 28);
        var version = Kit.Text(scene, "version", root, Place(0, VersionY, VersionWidth, VersionHeight), "", MenuScreens.CaptionSize - 2, Palette.SubtleText);
        Kit.Worded(version, Words.Settings.Version, ("version", GameVersion.Text));
    }
}
