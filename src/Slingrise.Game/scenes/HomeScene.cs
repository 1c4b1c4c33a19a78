using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Scenes;
using Slingrise.Game.economy;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.scenes;

/// <summary>the title screen: the game's name, the best score and the coins, Play and mute.</summary>
public static class HomeScene
{
    public const string Name = SceneNames.Home;
    public const string GameTitle = "SLINGRISE";
    public static SceneDefinition Definition { get; } = new(Name, Build);

    public static void Build(Scene scene)
    {
        MenuScreens.Camera(scene);
        var root = scene.Create("home screen");
        var menu = root.Add(new MainMenu());

        Kit.Text(scene, "title", root, UiRect.At(0.5f, 0, 0, 190, 500, 90), GameTitle, MenuScreens.TitleSize + 16, Palette.Text);
        Kit.Text(scene, "tagline", root, UiRect.At(0.5f, 0, 0, 260, 500, 36), "Press, drag, release. Rise.", MenuScreens.BodySize, Palette.SubtleText);
        // a toy wheel to play with while on this screen: it spins while the pointer is held
        WheelsPart.DecorativeWheel(scene, root, UiRect.At(0.5f, 0, 0, 410, 210, 210)).winText.Text = "Hold to spin";

        var stats = Kit.Panel(scene, "stats", root, UiRect.At(0.5f, 0, 0, 625, 420, 120), blocksPointer: false);
        MenuScreens.StoredNumber(scene, "best", stats, UiRect.At(0.5f, 0, -105, 625, 200, 100), "BEST", PrefKeys.HighScore, Palette.Gold);
        MenuScreens.StoredNumber(scene, "coins", stats, UiRect.At(0.5f, 0, 105, 625, 200, 100), "COINS", PrefKeys.Shopcoin, Palette.Gold);

        MenuScreens.Button(scene, "play", root, UiRect.At(0.5f, 0, 0, 775, 320, 96), "PLAY", menu.PlayGame, Palette.Good, Art.IconPlay, 40).FocusFirst = true;
        MenuScreens.MuteButton(scene, root, UiRect.At(1, 0, -60, 60, MenuScreens.IconButtonSize, MenuScreens.IconButtonSize), menu.Mute);
        Kit.Text(scene, "keys", root, UiRect.At(0.5f, 1, 0, -40, 520, 30), "Esc pause   ·   M mute   ·   F11 fullscreen", MenuScreens.CaptionSize, Palette.SubtleText);

        Music(scene, root);
    }

    // the title screen plays the menus' calm tune; the run's music is for runs
    private static void Music(Scene scene, SceneObject parent)
    {
        var music = scene.Create("music", parent);
        music.Add(new AudioManager());
        music.Add(new SoundSource { Clip = scene.Engine.Audio.Load(MusicClips.Menu), Loop = true, IsMusic = true, PlayOnCreate = true });
    }
}
