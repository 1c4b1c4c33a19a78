using Slingrise.Engine.Settings;
using Slingrise.Game.vocabulary;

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

    // the lobby's settings panel, then its language button pressed until it reaches the ninth language after English
    private static ReplayFile SettingsPanel() => Lobby().Tap(12, Window.Top(150, 690)).Tap(20, Window.Centre(0, -330));

    private static ReplayFile StepLanguages(int steps)
    {
        var replay = SettingsPanel();
        for (int i = 0; i < steps; i++) replay = replay.Tap(24 + i * 6, Window.Centre(104, 176));
        return replay.Tap(24 + steps * 6, Window.Centre(0, -330)); // then on the panel's title, so no control is lit under the pointer
    }

    [DisplayFact]
    public void Picking_Japanese_in_the_lobbys_settings_redraws_the_screen_as_a_game_started_in_Japanese()
    {
        var shots = Screenshot.TakeAll(_folder,
            In("en", ("picked", 100, "Game", StepLanguages(Languages.All.ToList().FindIndex(l => l.Tag == "ja")))),
            In("ja", ("started", 100, "Game", SettingsPanel())),
            In("en", ("english", 100, "Game", SettingsPanel())));

        shots[0].AssertDrawn("the settings after picking Japanese");
        // the course behind the panel moves on a little differently, the words do not
        double fromJapanese = shots[0].ShareDiffering(shots[1]), fromEnglish = shots[0].ShareDiffering(shots[2]);
        Assert.True(fromJapanese < 0.005, $"picking Japanese does not draw the settings as a start in Japanese does: {fromJapanese:P2} differ");
        Assert.True(fromEnglish > 4 * fromJapanese + 0.01, $"picking Japanese left the settings much as in English: {fromEnglish:P2} differ");
    }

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
