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

    public static void Build(Scene scene)
    {
        MenuScreens.Camera(scene);
        var root = scene.Create("options screen");
        InterfaceSounds.Build(scene);
        var menu = root.Add(new optionsmenu());

        // the corner arrow is where a player looks for "back to the game"
        var back = MenuScreens.IconButton(scene, "back", root, UiRect.At(0, 0, 60, 60, MenuScreens.IconButtonSize, MenuScreens.IconButtonSize), Art.IconBack, () => { });
        back.Cancels = true;
        root.Add(new backtohome { back = back });
        Kit.Text(scene, "title", root, UiRect.At(0.5f, 0, 0, 110, 420, 80), Words.Common.Options, MenuScreens.TitleSize - 8);

        var settings = Kit.Panel(scene, "settings", root, UiRect.At(0.5f, 0, 0, 440, 480, 570), blocksPointer: false);
        var soundSwitch = SettingsList.Build(scene, settings, static (x, y, w, h) => UiRect.At(0.5f, 0, x, y, w, h), 190, 440, menu.Mute);
        settings.Add(new soundmenupauser { pause = soundSwitch });

        // the same calm tune as Home, so a visit to the options is not a silence
        var music = scene.Create("music", root);
        music.Add(new AudioManager());
        MenuScreens.MenuTune(scene, music);

        var controls = ControlsCard.Build(scene, root, Kit.OrderInside(root) + 20);
        MenuScreens.Button(scene, "controls button", root, UiRect.At(0.5f, 0, 0, 765, 300, 56), Words.Common.Controls, controls.openpanel, Palette.Neutral, fontSize: 24);
        MenuScreens.Button(scene, "back to game", root, UiRect.At(0.5f, 0, 0, 852, 400, 84), Words.Settings.BackToGame, menu.backgame, Palette.Good, Art.IconPlay, 28);
        var version = Kit.Text(scene, "version", root, UiRect.At(0.5f, 0, 0, 933, 400, 24), "", MenuScreens.CaptionSize - 2, Palette.SubtleText);
        Kit.Worded(version, Words.Settings.Version, ("version", GameVersion.Text));
    }
}
