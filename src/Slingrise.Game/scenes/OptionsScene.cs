using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Scenes;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.scenes;

/// <summary>the options screen, opened from the pause panel: sound and the way back to the game.</summary>
public static class OptionsScene
{
    public const string Name = SceneNames.Options;
    public static SceneDefinition Definition { get; } = new(Name, Build);

    public static void Build(Scene scene)
    {
        MenuScreens.Camera(scene);
        var root = scene.Create("options screen");
        var menu = root.Add(new optionsmenu());

        // the corner arrow is where a player looks for "back to the game"
        var back = MenuScreens.IconButton(scene, "back", root, UiRect.At(0, 0, 60, 60, MenuScreens.IconButtonSize, MenuScreens.IconButtonSize), Art.IconBack, () => { });
        back.Cancels = true;
        root.Add(new backtohome { back = back });
        Kit.Text(scene, "title", root, UiRect.At(0.5f, 0, 0, 150, 500, 80), "OPTIONS", MenuScreens.TitleSize);

        var sound = Kit.Panel(scene, "sound", root, UiRect.At(0.5f, 0, 0, 300, 460, 120), blocksPointer: false);
        var soundSwitch = MenuScreens.SoundSwitch(scene, sound, UiRect.At(0.5f, 0, 0, 300, 400, 76), menu.Mute);
        sound.Add(new soundmenupauser { pause = soundSwitch });

        var help = Kit.Panel(scene, "how to play", root, UiRect.At(0.5f, 0, 0, 530, 460, 280), blocksPointer: false);
        Kit.Text(scene, "help title", help, UiRect.At(0.5f, 0, 0, 425, 420, 40), "How to play", MenuScreens.BodySize + 4, Palette.Gold);
        for (int i = 0; i < MenuScreens.HowToPlay.Length; i++)
            Kit.Text(scene, $"help {i + 1}", help, UiRect.At(0.5f, 0, 0, 474 + i * 40, 420, 36), MenuScreens.HowToPlay[i], MenuScreens.BodySize - 2, Palette.SubtleText);

        MenuScreens.Button(scene, "back to game", root, UiRect.At(0.5f, 0, 0, 780, 400, 96), "BACK TO GAME", menu.backgame, Palette.Good, Art.IconPlay, 28);
    }
}
