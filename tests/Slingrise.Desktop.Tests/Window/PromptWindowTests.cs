namespace Slingrise.Desktop.Tests.Window;

/// <summary>
/// the lobby's hints drawn with the pictures of the keys after a key and of the pad's buttons
/// after a pad, and the CONTROLS page with its keycaps and pad buttons, in the real window.
/// </summary>
public sealed class PromptWindowTests : IDisposable
{
    private static readonly TestWindow Window = TestWindow.Portrait;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-prompts-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static Screenshot Lobby(string name, ReplayFile then) => new(name, Window, 45)
    {
        Options = ["--scene", "Game"],
        Replay = then,
        OwnDisplay = true,
    };

    [DisplayFact]
    public void The_lobby_hints_show_keycaps_after_a_key_and_the_pads_buttons_after_a_pad_and_the_controls_page_both()
    {
        var shots = Screenshot.TakeAll(_folder,
            Lobby("hints-keys", new ReplayFile().Tap(5, Window.Centre(0, 240)).Key(20, "LEFT_SHIFT")),
            Lobby("hints-pad", new ReplayFile().Tap(5, Window.Centre(0, 240)).Pad(20, "LB")),
            Lobby("controls-page", new ReplayFile().Tap(5, Window.Centre(0, 240)).Tap(15, Window.Top(150, 690)).Tap(25, Window.Centre(107, 250))));
        var (keys, pad, page) = (shots[0], shots[1], shots[2]);
        foreach (var shot in shots) shot.AssertDrawn("a lobby screen");

        // the hints' row at the foot of the lobby: a keycap is pale grey, the Xbox-style A green
        int row = (int)Window.At(0.5f, 1, 0, -36).Y;
        Assert.True(Has(keys, row, Keycap), "no keycap in the hints after a key");
        Assert.False(Has(keys, row, XboxGreen), "a pad's button in the hints after a key");
        Assert.True(Has(pad, row, XboxGreen), "no pad's A in the hints after a pad");
        Assert.True(keys.ShareDiffering(pad, 0.9, 1) > 0.002, "the hints look the same for keys and pad");

        // the page: aim's keycap in the keys column, its A in the pad column
        int aim = (int)Window.Top(0, 215).Y;
        Assert.True(Has(page, aim, Keycap), "no keycap on the CONTROLS page");
        Assert.True(Has(page, aim, XboxGreen), "no pad button on the CONTROLS page");
        Assert.True(page.ShareDiffering(keys, 0.1, 0.9) > 0.3, "the CONTROLS page did not open");
    }

    private static bool Keycap((int R, int G, int B) c) => c.R > 200 && c.G > 210 && c.B > 220 && Math.Abs(c.R - c.B) < 40;

    private static bool XboxGreen((int R, int G, int B) c) => c.G > 140 && c.G > c.R + 80 && c.G > c.B + 60;

    // a pixel of that look on the row or a few pixels either side of it
    private static bool Has(PngPixels.Picture p, int row, Func<(int R, int G, int B), bool> looks)
    {
        for (int y = Math.Max(0, row - 8); y <= Math.Min(p.Height - 1, row + 8); y++)
            for (int x = 0; x < p.Width; x++)
                if (looks(p.At(x, y))) return true;
        return false;
    }
}
