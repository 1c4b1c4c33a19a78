using Slingrise.Engine.Input;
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

    // the screen, in reference pixels from its top centre, top to bottom: the title and tagline,
    // the toy wheel, the best and coins side by side on a panel, PLAY; the mute control sits in the
    // top right corner and the keys line at the bottom
    private const float WideText = 500;
    private const float TitleY = 190, TitleHeight = 90;
    private const float TaglineY = 260, TaglineHeight = 36;
    private const float WheelY = 410, WheelSize = 240;
    private const float StatsY = 625, StatsWidth = 420, StatsHeight = 120;
    private const float StatX = 105, StatWidth = 200, StatHeight = 100;
    private const float PlayY = 775, PlayWidth = 320, PlayHeight = 96;
    private const float CornerInset = 60;
    private const float KeysY = -40, KeysWidth = 520, KeysHeight = 30;

    /// <summary>a rect of the screen, from its top centre.</summary>
    private static UiRect Place(float x, float y, float width, float height) => UiRect.At(0.5f, 0, x, y, width, height);

    public static void Build(Scene scene)
    {
        MenuScreens.Camera(scene);
        var root = scene.Create("home screen");
        var menu = root.Add(new MainMenu());
        var idle = root.Add(new IdleMotion());
        Sky(scene, root, idle);

        var title = Kit.Text(scene, "title", root, Place(0, TitleY, WideText, TitleHeight), GameTitle, MenuScreens.TitleSize + 16, Palette.Text);
        idle.Float(title, 6, 3.2f);
        Kit.Text(scene, "tagline", root, Place(0, TaglineY, WideText, TaglineHeight), Words.Common.Tagline, MenuScreens.BodySize, Palette.SubtleText);
        // a toy wheel to play with while on this screen: it spins while the pointer is held, and
        // says under it where it came to rest
        var toy = WheelsPart.DecorativeWheel(scene, root, Place(0, WheelY, WheelSize, WheelSize), InterfaceSounds.Build(scene));
        Kit.Worded(toy.winText, Words.Home.HoldToSpin);
        FloatWheel(idle, toy.Object, root);

        var stats = Kit.Panel(scene, "stats", root, Place(0, StatsY, StatsWidth, StatsHeight), blocksPointer: false);
        MenuScreens.StoredNumber(scene, "best", stats, Place(-StatX, StatsY, StatWidth, StatHeight), Words.Common.Best, PrefKeys.HighScore, Palette.Gold);
        MenuScreens.StoredNumber(scene, "coins", stats, Place(StatX, StatsY, StatWidth, StatHeight), Words.Common.Coins, PrefKeys.Shopcoin, Palette.Gold);

        MenuScreens.Button(scene, "play", root, Place(0, PlayY, PlayWidth, PlayHeight), Words.Common.Play, menu.PlayGame, Palette.Good, Art.IconPlay, 40).FocusFirst = true;
        MenuScreens.MuteButton(scene, root, UiRect.At(1, 0, -CornerInset, CornerInset, MenuScreens.IconButtonSize, MenuScreens.IconButtonSize), menu.Mute);
        var keys = Kit.Text(scene, "keys", root, UiRect.At(0.5f, 1, 0, KeysY, KeysWidth, KeysHeight), "", MenuScreens.CaptionSize, Palette.SubtleText);
        Kit.Prompt(keys, Words.Home.Keys, [("mute", BoundAction.Mute), ("fullscreen", BoundAction.Fullscreen)]);

        Music(scene, root);
    }

    // stars spread evenly over the sky by the golden angle: no draw from the shared generator,
    // which decides the course of the next run
    private static void Sky(Scene scene, SceneObject root, IdleMotion idle)
    {
        const int count = 36;
        for (int i = 0; i < count; i++)
        {
            float x = (i * 0.618034f % 1f) * 540f, y = i * 960f / count;
            float size = 5 + i % 4 * 2;
            var star = Kit.Image(scene, "sky star", root, UiRect.At(0, 0, x, y, size, size), Art.Star, Palette.Text.WithAlpha(0.5f), order: -1);
            idle.Drift(star, 6 + i % 5 * 3, i * 0.37f);
        }
    }

    // the wheel's face, its pointer and its caption float together; its labels follow the face
    private static void FloatWheel(IdleMotion idle, SceneObject wheel, SceneObject root)
    {
        idle.Float(wheel.Get<UiImage>()!, 5, 4.5f, 0.25f);
        foreach (var child in root.Children)
            if (child.Name is "pointer" or "landed on") idle.Float(child.Get<UiElement>()!, 5, 4.5f, 0.25f);
    }

    // the title screen plays the menus' calm tune; the run's music is for runs
    private static void Music(Scene scene, SceneObject parent)
    {
        var music = scene.Create("music", parent);
        music.Add(new AudioManager());
        MenuScreens.MenuTune(scene, music);
    }
}
