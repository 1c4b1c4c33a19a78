namespace Slingrise.Desktop.Tests.Window;

/// <summary>
/// the lobby and a run look as they did before the drawing was made faster (culling what is off
/// screen, no multisampling under a software renderer): today's screenshots against pictures kept
/// from then. without multisampling an edge's pixels are either side's colour instead of a blend,
/// so pixels on an edge (a neighbour more than a faint shade, <see cref="Noticeable"/> on some
/// channel, away) may change: that is smooth against sharp edges, which a player does not tell
/// apart at a glance. away from edges, fewer than one pixel in two thousand may change by more than
/// that shade: under a fifth of a coin (31 by 31 pixels here), so a piece gone missing, moved or
/// recoloured fails. a change of look made on purpose takes new pictures: run the test with
/// <see cref="RenewVariable"/>=1 and commit the files it writes. the shots are taken one at a time
/// with no other window open, so no window loses the focus (and pauses its game).
/// </summary>
[Collection(AloneOnTheDisplay.Name)]
public sealed class LookUnchangedTests : IDisposable
{
    public const int Noticeable = 48;
    public const double MostNoticeableShare = 0.0005;
    public const string RenewVariable = "SLINGRISE_RENEW_LOOKS";
    private static readonly TestWindow Window = TestWindow.Portrait;
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-looks-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static readonly Screenshot[] Shots =
    [
        // the first frame is drawn before the pictures' texture is made whole, its shapes from the corner alone
        new("look-lobby-first", Window, 1) { Options = ["--scene", "Game", "--seed", "5"] },
        new("look-lobby", Window, 60) { Options = ["--scene", "Game", "--seed", "5"], Replay = new ReplayFile().Tap(5, Window.Centre(0, 240)) },
        new("look-run", Window, 150)
        {
            Options = ["--scene", "Game", "--seed", "5"],
            Replay = new ReplayFile().Tap(5, Window.Centre(0, 240)).Tap(12, Window.Top(0, 540)).Fling(30, Window.Centre(150, -40), Window.Centre(130, 380)),
        },
    ];

    [DisplayFact]
    public void The_lobby_and_a_run_look_as_they_did()
    {
        var now = Shots.Select(s => s.Take(_folder)).ToArray();
        var faults = new List<string>();
        for (int i = 0; i < Shots.Length; i++)
        {
            string kept = Path.Combine(AppContext.BaseDirectory, "Window", "Looks", Shots[i].Name + ".png");
            if (Environment.GetEnvironmentVariable(RenewVariable) == "1")
            {
                Renew(Shots[i].Name);
                continue;
            }
            double share = now[i].ShareNoticeablyDifferingOffEdges(PngPixels.Read(kept), Noticeable);
            if (share > MostNoticeableShare) faults.Add($"{Shots[i].Name}: {share:P2} of its pixels away from edges changed noticeably");
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults) + $" (a change on purpose: run with {RenewVariable}=1)");
    }

    // the source folder's copy, found from the test's output folder up to the project
    private void Renew(string name)
    {
        var project = new DirectoryInfo(AppContext.BaseDirectory);
        while (project != null && !File.Exists(Path.Combine(project.FullName, "Slingrise.Desktop.Tests.csproj"))) project = project.Parent;
        Assert.NotNull(project);
        File.Copy(Path.Combine(_folder, name, name + ".png"), Path.Combine(project.FullName, "Window", "Looks", name + ".png"), overwrite: true);
    }
}
