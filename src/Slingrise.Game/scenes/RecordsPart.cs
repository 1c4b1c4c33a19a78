using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.flight;
using Slingrise.Game.menus;
using Slingrise.Game.records;
using Slingrise.Game.run;
using Slingrise.Game.vocabulary;
using Slingrise.Game.wheels;

namespace Slingrise.Game.scenes;

/// <summary>
/// the records part of the game scene: what counts the statistics and achievements (from the run's
/// end, the wheels, the balance and the ball), the toast of an achievement earned, and the records
/// panel opened from the lobby with its STATS, BEST RUNS and ACHIEVEMENTS pages.
/// </summary>
public static class RecordsPart
{
    public const int ToastOrder = 95;

    public static void Build(Scene scene, FlightRefs flight, MenusRefs menus, RunRefs run)
    {
        var root = scene.Create("records keeper");
        var toast = Toast(scene, root, flight.Ball, menus.Sounds);
        var keeper = root.Add(new RecordsKeeper
        {
            climb = scene.All<ClimbHeight>().Single(),
            ledger = run.Ledger,
            witness = flight.Ball.Get<DeathWitness>()!,
            earned = toast.Show,
        });
        flight.Ball.Add(new BlackHoleEscape { body = flight.BallBody, escaped = keeper.BlackHoleEscaped });
        foreach (var wheel in scene.All<PrizeWheel>()) wheel.PrizePaid += keeper.PrizeWheelSpun;
        // a press of the coin wheel's control that starts a turn (it may lack the coins)
        foreach (var wheel in scene.All<spin>())
            wheel.TurnButton.AddListener(() =>
            {
                if (wheel.IsTurning) keeper.CoinWheelTurned();
            });
        var pages = RecordsScreen.Build(scene, menus.Lobby.Parent!, keeper);
        LobbyButton(scene, menus.Lobby, pages.Toggle);
    }

    // under the lobby's shop, wheel and settings buttons, where the lobby had room to spare
    private const float StatsButtonY = 840, StatsButtonWidth = 320, StatsButtonHeight = 64;

    private static void LobbyButton(Scene scene, SceneObject lobby, Action open) =>
        MenuScreens.Button(scene, "stats button", lobby, UiRect.At(0.5f, 0, 0, StatsButtonY, StatsButtonWidth, StatsButtonHeight), Words.Records.LobbyButton, open, Palette.Neutral, Art.IconStats, 26);

    private static AchievementToast Toast(Scene scene, SceneObject root, SceneObject ball, InterfaceSounds sounds)
    {
        var place = ToastPlace.Places[0];
        var box = Kit.Panel(scene, "achievement toast", root, place, Palette.Night.WithAlpha(0.94f), ToastOrder, blocksPointer: false);
        var image = box.Get<UiImage>()!;
        image.Roundness = 0.4f;
        var caption = Kit.Text(scene, "caption", box, place, Words.Records.Toast, MenuScreens.CaptionSize - 4, Palette.Gold);
        var title = Kit.Text(scene, "title", box, place, "", MenuScreens.BodySize, Palette.Text);
        return root.Add(new AchievementToast { box = image, caption = caption, title = title, ball = ball, sounds = sounds });
    }
}

/// <summary>the records panel over the lobby: a title, three tabs, their pages and BACK.</summary>
internal static class RecordsScreen
{
    // laid out as the shop is (ShopLayout): the title and the tabs in the shop's rows, its page
    // arrows under the pages; the pages' margins either side of the centre
    private const float Left = -230, Right = 230;
    // the title, and the three tabs side by side
    private const float TitleWidth = 400, TitleHeight = 60;
    private const float TabX = 172, TabWidth = 164, TabHeight = 56;
    // the stats: a label from the left margin (a part of a figure indented) and its value at the right
    private const float StatLabelX = 200, PartIndent = 24, StatLabelWidth = 400;
    private const float StatValueX = 100, StatValueWidth = 200, StatHeight = 26;
    // the best runs: the list's switch over the headings, the rows under them
    private const float ListRise = 48, ListWidth = 360, ListHeight = 48;
    private const float HeadingHeight = 26;
    private const float NoRunsDrop = 80, NoRunsWidth = 460, NoRunsHeight = 30;
    private const float FirstRunDrop = 40, RunHeight = 30;
    private const float SpeedDrop = 19, SpeedHeight = 16;

    public static RecordsPages Build(Scene scene, SceneObject parent, RecordsKeeper keeper)
    {
        var panel = ShopScreen.FullScreenPanel(scene, "records", parent);
        var pages = panel.Add(new RecordsPages { keeper = keeper, panel = panel });
        Kit.Text(scene, "title", panel, ShopLayout.Header(0, ShopLayout.TitleY, TitleWidth, TitleHeight), Words.Records.Title, MenuScreens.HeadingSize + 4);
        var tabs = new[]
        {
            Tab(scene, panel, -TabX, "stats tab", Words.Records.StatsTab),
            Tab(scene, panel, 0, "best runs tab", Words.Records.BestRunsTab),
            Tab(scene, panel, TabX, "achievements tab", Words.Records.AchievementsTab),
        };
        var book = ShopLayout.PageArrows(scene, panel);
        book.AddTab(tabs[0], StatsPage(scene, panel, pages));
        book.AddTab(tabs[1], BestRunsPage(scene, panel, pages));
        book.AddTab(tabs[2], AchievementPages(scene, panel, pages));
        MenuScreens.Button(scene, "back", panel, MenuScreens.PanelBackRect, Words.Records.Back, pages.Toggle, Palette.Neutral).Cancels = true;
        return pages;
    }

    private static UiButton Tab(Scene scene, SceneObject panel, float x, string name, TextKey label) =>
        Kit.Button(scene, name, panel, ShopLayout.At(x, ShopLayout.TabsY, TabWidth, TabHeight), label, fontSize: 19);

    private static SceneObject StatsPage(Scene scene, SceneObject panel, RecordsPages pages)
    {
        const float top = -288, step = 26;
        var page = ShopLayout.Page(scene, "stats page", panel);
        pages.stats = Stats.All.Select((stat, i) =>
        {
            float y = top + i * step;
            Kit.Text(scene, stat.Name, page, ShopLayout.At(Left + StatLabelX + (stat.Part ? PartIndent : 0), y, StatLabelWidth, StatHeight), stat.Label, 19,
                stat.Part ? Palette.SubtleText : Palette.Text, TextAlign.Left);
            var value = Kit.Text(scene, stat.Name + " value", page, ShopLayout.At(Right - StatValueX, y, StatValueWidth, StatHeight), "0", 19, Palette.Gold, TextAlign.Right);
            return new StatLine(stat, value);
        }).ToArray();
        return page;
    }

    // each column's heading, centre across, width and alignment; the columns end at the page's margins
    private static readonly (string Name, TextKey Heading, float X, float Width, TextAlign Align)[] RunColumns =
    [
        ("place", Words.Records.Place, -215, 30, TextAlign.Left),
        ("score", Words.Records.Score, -150, 80, TextAlign.Right),
        ("height", Words.Records.Height, -55, 90, TextAlign.Right),
        ("day", Words.Records.Day, 60, 120, TextAlign.Right),
        ("course", Words.Records.Course, 175, 110, TextAlign.Right),
    ];

    private static SceneObject BestRunsPage(Scene scene, SceneObject panel, RecordsPages pages)
    {
        const float top = -236, step = 44;
        var page = ShopLayout.Page(scene, "best runs page", panel);
        pages.list = Kit.Button(scene, "list", page, ShopLayout.At(0, top - ListRise, ListWidth, ListHeight), Words.Records.NormalRuns, Palette.Neutral, fontSize: 20);
        pages.list.AddListener(pages.NextList);
        foreach (var (name, heading, x, width, align) in RunColumns)
            Kit.Text(scene, name, page, ShopLayout.At(x, top, width, HeadingHeight), heading, 17, Palette.SubtleText, align);
        pages.noRuns = Kit.Text(scene, "no runs", page, ShopLayout.At(0, top + NoRunsDrop, NoRunsWidth, NoRunsHeight), Words.Records.NoRuns, 20, Palette.SubtleText).Object;
        pages.bestRuns = Enumerable.Range(0, BestRuns.Length).Select(i => RunLine(scene, page, i, top + FirstRunDrop + i * step)).ToArray();
        return page;
    }

    private static BestRunLine RunLine(Scene scene, SceneObject page, int i, float y)
    {
        var row = scene.Create($"run {i + 1}", page);
        UiText Cell(int column, string text, float size = 21)
        {
            var (name, _, x, width, align) = RunColumns[column];
            return Kit.Text(scene, name, row, ShopLayout.At(x, y, width, RunHeight), text, size, column == 1 ? Palette.Gold : Palette.Text, align);
        }
        Cell(0, NumberText.Of(i + 1));
        var speed = Kit.Text(scene, "speed", row, ShopLayout.At(RunColumns[1].X, y + SpeedDrop, RunColumns[1].Width, SpeedHeight), "", 13, Palette.SubtleText, TextAlign.Right);
        return new BestRunLine(row, Cell(1, ""), Cell(2, ""), Cell(3, ""), Cell(4, "", 18), speed);
    }

    private const int PerPage = 7;
    private const float BarWidth = 400, BarX = 20;
    // an achievement's row, every RowStep from FirstRowY: the trophy left, the title and its count
    // over the task, the bar under them
    private const float FirstRowY = -272, RowStep = 84;
    private const float BadgeX = -218, BadgeDrop = 8, BadgeSize = 40;
    private const float TitleRise = 8, TitleInset = 40, TitleWidthLess = 80, RowTitleHeight = 30;
    private const float TaskDrop = 18, TaskHeight = 24;
    private const float ProgressWidth = 120;
    private const float BarDrop = 40, BarHeight = 8;

    private static SceneObject[] AchievementPages(Scene scene, SceneObject panel, RecordsPages pages)
    {
        var lines = new List<AchievementLine>();
        var book = Achievements.All.Chunk(PerPage).Select((chunk, p) =>
        {
            var page = ShopLayout.Page(scene, $"achievements page {p + 1}", panel);
            for (int i = 0; i < chunk.Length; i++) lines.Add(Line(scene, page, chunk[i], FirstRowY + i * RowStep));
            return page;
        }).ToArray();
        pages.achievements = [.. lines];
        return book;
    }

    // a trophy badge, the name and its task, the count to the goal and a bar under them
    private static AchievementLine Line(Scene scene, SceneObject page, Achievement achievement, float y)
    {
        var row = scene.Create(achievement.Id, page);
        var badge = Kit.Image(scene, "badge", row, ShopLayout.At(BadgeX, y + BadgeDrop, BadgeSize, BadgeSize), Art.IconTrophy, Palette.Neutral);
        Kit.Text(scene, "title", row, ShopLayout.At(BarX - TitleInset, y - TitleRise, BarWidth - TitleWidthLess, RowTitleHeight), achievement.Title, 22, Palette.Text, TextAlign.Left);
        Kit.Text(scene, "task", row, ShopLayout.At(BarX, y + TaskDrop, BarWidth, TaskHeight), achievement.Task, 16, Palette.SubtleText, TextAlign.Left);
        var progress = Kit.Text(scene, "progress", row, ShopLayout.At(BarX + BarWidth / 2 - ProgressWidth / 2, y - TitleRise, ProgressWidth, RowTitleHeight), "", 18, Palette.SubtleText, TextAlign.Right);
        Kit.Image(scene, "bar", row, ShopLayout.At(BarX, y + BarDrop, BarWidth, BarHeight), null, Palette.Neutral.WithAlpha(0.6f)).Roundness = 0.5f;
        var fill = Kit.Image(scene, "fill", row, ShopLayout.At(BarX, y + BarDrop, BarWidth, BarHeight), null, Palette.Primary);
        fill.Roundness = 0.5f;
        return new AchievementLine(achievement, progress, fill, BarX, BarWidth, badge);
    }
}
