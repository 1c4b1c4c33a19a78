using Slingrise.Engine.Settings;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>the title screen, the lobby, the shop and the game over in the real window, in languages of three scripts.</summary>
public sealed class LanguageWindowTests : IDisposable
{
    private static readonly TestWindow Window = TestWindow.Portrait;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-languages-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static ReplayFile Lobby() => new ReplayFile().Tap(5, Window.Centre(0, 240)); // the tutorial's GOT IT

    // a fling into the spikes at the left
    private static ReplayFile GameOver() => Lobby().Tap(12, Window.Top(0, 540)).Fling(130, Window.Centre(0, 0), Window.Centre(80, 400));

    private static readonly (string Name, int Frames, string Scene, ReplayFile? Replay)[] Screens =
    [
        ("home", 30, "Home", null),
        ("lobby", 30, "Game", Lobby()),
        ("shop", 40, "Game", Lobby().Tap(12, Window.Top(-150, 690))),
        ("game-over", 450, "Game", GameOver()),
    ];

    private static Screenshot In(string language, (string Name, int Frames, string Scene, ReplayFile? Replay) screen) =>
        new($"{screen.Name}-{language}", Window, screen.Frames)
        {
            Options = ["--scene", screen.Scene],
            Replay = screen.Replay,
            Prepare = folder => File.WriteAllText(Path.Combine(folder, PlayerSettings.FileName), $$"""{ "language": "{{language}}" }"""),
        };

    [DisplayTheory]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("ja")]
    [InlineData("zh-Hans")]
    public void Each_screen_is_drawn_in_the_language_and_its_texts_differ_from_the_English(string language)
    {
        var shots = Screenshot.TakeAll(_folder, [.. Screens.Select(s => In("en", s)), .. Screens.Select(s => In(language, s))]);

        for (int i = 0; i < Screens.Length; i++)
        {
            var (english, translated) = (shots[i], shots[Screens.Length + i]);
            translated.AssertDrawn($"{Screens[i].Name} in {language}");
            // the same screen, the same pictures: only the words differ, in a small share of the pixels
            double differing = translated.ShareDiffering(english);
            Assert.True(differing is > 0.002 and < 0.25, $"{Screens[i].Name} in {language} differs from English in {differing:P1} of its pixels");
        }
    }
}
