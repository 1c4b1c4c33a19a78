using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.economy;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.scenes;

/// <summary>
/// the menus part of the game scene: the lobby over the run with its shop, wheel, settings and
/// coins panels, the pause control and panel, the tutorial and the music.
/// </summary>
public static class MenusPart
{
    /// <summary>
    /// These orders stack the layers, a higher one covering a lower: lobby 30, full-screen panels
    /// 40, dialogs 50, tutorial 80. The gaps leave room for what is drawn inside a layer, such as
    /// the wheel title at ScreenOrder + 5 = 45, above its panel and still below the dialogs.
    /// </summary>
    public const int LobbyOrder = 30;
    public const int ScreenOrder = 40;
    public const int DialogOrder = 50;
    public const int TutorialOrder = 80;
    public const int PauseOrder = 90;

    public static MenusRefs Build(Scene scene, FlightRefs flight)
    {
        var menus = scene.Create("menus");
        var sounds = InterfaceSounds.Build(scene);
        var lobby = LobbyScreen.Build(scene, menus, flight.StartControl);
        var pause = PauseScreen.Build(scene, menus, flight, lobby.Home);
        TutorialScreen.Build(scene, menus, flight.Ball);
        var music = BuildMusic(scene, menus, flight, lobby);
        return new MenusRefs
        {
            Lobby = lobby.Home,
            ShopPanel = lobby.Shop.Panel,
            ShopPlaceholder = lobby.Shop.Placeholder,
            WheelPanel = lobby.Wheel.Panel,
            WheelPlaceholder = lobby.Wheel.Placeholder,
            PausePanel = pause.Panel,
            PauseMenu = pause.Pause,
            LeaveRun = pause.LeaveRun,
            ShopSwitch = lobby.Shop.Icon,
            OpenWheel = lobby.Wheel.Open,
            Music = music,
            Sounds = sounds,
        };
    }

    private static audiomanagergame BuildMusic(Scene scene, SceneObject parent, FlightRefs flight, LobbyScreen lobby)
    {
        var music = scene.Create("music", parent);
        music.Add(new AudioManager());
        // the run's music waits faded out under the lobby's tune until a run starts
        var menuTune = MenuScreens.MenuTune(scene, music);
        // The fader and the audiomanagergame below are given the same two run sources, so both act
        // on the same sound objects. A change to how one treats them affects the other.
        music.Add(new MusicFader { lobbyScreens = [lobby.Home, lobby.Shop.Panel], menuMusic = menuTune, runMusic = [flight.StartMusic, flight.LoopMusic] });
        return music.Add(new audiomanagergame
        {
            engineStartClipp = flight.StartMusic,
            engineLoopClip = flight.LoopMusic,
            b1 = flight.StartControl,
            b2 = lobby.ShopButton,
            b3 = lobby.WheelButton,
        });
    }
}

/// <summary>the lobby (home) and the panels it opens.</summary>
internal sealed class LobbyScreen
{
    public required SceneObject Home { get; init; }
    public required UiButton ShopButton { get; init; }
    public required UiButton WheelButton { get; init; }
    public required ShopScreen Shop { get; init; }
    public required WheelScreen Wheel { get; init; }

    // the lobby, in reference pixels from its top centre, top to bottom: the title and tagline,
    // the best and the coins (with their "+") on a panel, the start control, the row of the shop,
    // wheel and settings buttons with their captions; the hints sit at the bottom
    private const float WideText = 500;
    private const float TitleY = 150, TitleHeight = 80;
    private const float TaglineY = 210, TaglineHeight = 34;
    private const float StatsY = 320, StatsWidth = 440, StatsHeight = 120, StatHeight = 100;
    private const float BestX = -110, BestWidth = 180;
    private const float CoinsX = 70, CoinsWidth = 140;
    private const float PlusX = 185, PlusSize = 52;
    private const float StartY = 540, StartWidth = 340, StartHeight = 100;
    private const float ButtonRowY = 690, ButtonSize = 96, ButtonSpacing = 150;
    private const float CaptionY = 760, CaptionWidth = 140, CaptionHeight = 30;
    private const float HintsY = -36, HintsWidth = 520, HintsHeight = 30;

    /// <summary>a rect of the lobby, from its top centre.</summary>
    private static UiRect Place(float x, float y, float width, float height) => UiRect.At(0.5f, 0, x, y, width, height);

    public static LobbyScreen Build(Scene scene, SceneObject parent, UiButton startControl)
    {
        // the course shows through, faint enough to leave the title and the numbers alone
        var home = MenuScreens.Overlay(scene, "home", parent, MenusPart.LobbyOrder, Palette.Night.WithAlpha(0.9f));
        Kit.Text(scene, "title", home, Place(0, TitleY, WideText, TitleHeight), HomeScene.GameTitle, MenuScreens.TitleSize);
        Kit.Text(scene, "tagline", home, Place(0, TaglineY, WideText, TaglineHeight), Words.Common.Tagline, MenuScreens.BodySize, Palette.SubtleText);

        var stats = Kit.Panel(scene, "stats", home, Place(0, StatsY, StatsWidth, StatsHeight), blocksPointer: false);
        MenuScreens.StoredNumber(scene, "best", stats, Place(BestX, StatsY, BestWidth, StatHeight), Words.Common.Best, PrefKeys.HighScore, Palette.Gold);
        var coins = scene.Create("coins", stats);
        MenuScreens.StoredNumber(scene, "balance", coins, Place(CoinsX, StatsY, CoinsWidth, StatHeight), Words.Common.Coins, PrefKeys.Shopcoin, Palette.Gold);

        PlaceStart(startControl, home);
        var shop = ShopScreen.Build(scene, parent, home);
        var wheel = WheelScreen.Build(scene, parent);
        var settings = SettingsScreen.Build(scene, parent, coins);
        var plus = PlusScreen.Build(scene, parent, startControl, wheel);

        var plusButton = MenuScreens.Button(scene, "plus", coins, Place(PlusX, StatsY, PlusSize, PlusSize), "+", plus.plusopenpanel, Palette.Good, fontSize: 34);
        plusButton.Roundness = 0.5f;
        // other parts' tests press these by their object names
        var shopButton = LobbyButton(scene, home, "shop", -ButtonSpacing, Words.Common.Shop, Art.IconShop, shop.Icon.openshop);
        var wheelButton = LobbyButton(scene, home, "wheel button", 0, Words.Common.Wheel, Art.IconWheel, wheel.Open);
        LobbyButton(scene, home, "settings button", ButtonSpacing, Words.Common.Settings, Art.IconSettings, settings.openset);
        var hints = Kit.Text(scene, "hints", home, UiRect.At(0.5f, 1, 0, HintsY, HintsWidth, HintsHeight), "", MenuScreens.CaptionSize, Palette.SubtleText);
        Kit.Prompt(hints, Words.Lobby.Hints, [("aim", BoundAction.Aim), ("mute", BoundAction.Mute), ("fullscreen", BoundAction.Fullscreen)]);
        wheel.Bind(wheelButton);
        return new LobbyScreen { Home = home, ShopButton = shopButton, WheelButton = wheelButton, Shop = shop, Wheel = wheel };
    }

    // the run's start control sits in the lobby and takes the lobby away with it
    private static void PlaceStart(UiButton start, SceneObject home)
    {
        start.Object.SetParent(home);
        start.Rect = Place(0, StartY, StartWidth, StartHeight);
        start.Order = Kit.OrderInside(home);
        start.FocusFirst = true;
        start.AddListener(() => home.SetActive(false));
    }

    private static UiButton LobbyButton(Scene scene, SceneObject home, string name, float x, TextKey caption, string icon, Action onPress)
    {
        var button = MenuScreens.IconButton(scene, name, home, Place(x, ButtonRowY, ButtonSize, ButtonSize), icon, onPress, Palette.Primary);
        Kit.Text(scene, "caption", button.Object, Place(x, CaptionY, CaptionWidth, CaptionHeight), caption, MenuScreens.CaptionSize, Palette.Text);
        return button;
    }
}

/// <summary>the shop panel: the shops fill it; its back control returns to the lobby.</summary>
internal sealed record ShopScreen(SceneObject Panel, SceneObject Placeholder, shophomeicon Icon)
{
    public static ShopScreen Build(Scene scene, SceneObject parent, SceneObject home)
    {
        var panel = FullScreenPanel(scene, "shop", parent);
        var icon = panel.Add(new shophomeicon { home = home, shop = panel });
        var placeholder = PlaceholderOf(scene, panel, Words.Common.Shop, [Words.Lobby.ShopSoon1, Words.Lobby.ShopSoon2]);
        MenuScreens.Button(scene, "back", panel, MenuScreens.PanelBackRect, Words.Common.Back, icon.openshop, Palette.Neutral).Cancels = true;
        return new ShopScreen(panel, placeholder, icon);
    }

    /// <summary>a hidden panel over the whole screen, opened from the lobby.</summary>
    public static SceneObject FullScreenPanel(Scene scene, string name, SceneObject parent)
    {
        var panel = MenuScreens.Overlay(scene, name, parent, MenusPart.ScreenOrder, Palette.Night);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>a heading and a few lines that say what will fill the panel.</summary>
    private static SceneObject PlaceholderOf(Scene scene, SceneObject panel, TextKey heading, TextKey[] lines)
    {
        var placeholder = scene.Create("placeholder", panel);
        Kit.Text(scene, "heading", placeholder, MenuScreens.PanelTitleRect, heading, MenuScreens.HeadingSize + 8);
        MenuScreens.Lines(scene, placeholder, 0, lines);
        return placeholder;
    }
}

/// <summary>the prize-wheel panel: the wheel fills it; its back control returns to the lobby.</summary>
internal sealed class WheelScreen
{
    private readonly Panelopener _opener;
    /// <summary>
    /// Kept after Build only so that Bind can complete it once the lobby's wheel button exists.
    /// </summary>
    private readonly backwheel _switch;

    private WheelScreen(SceneObject panel, SceneObject placeholder, Panelopener opener, backwheel textSwitch)
    {
        Panel = panel;
        Placeholder = placeholder;
        _opener = opener;
        _switch = textSwitch;
    }

    public SceneObject Panel { get; }
    /// <summary>what the panel says until the wheel fills it.</summary>
    public SceneObject Placeholder { get; }

    public static WheelScreen Build(Scene scene, SceneObject parent)
    {
        var panel = ShopScreen.FullScreenPanel(scene, "wheel", parent);
        var opener = panel.Add(new Panelopener { Panel = panel });
        var placeholder = PlaceholderOf(scene, panel);
        var back = MenuScreens.Button(scene, "back", panel, MenuScreens.PanelBackRect, Words.Common.Back, opener.openpanel, Palette.Neutral);
        back.Cancels = true;
        // the title is drawn only while the wheel is open: backwheel switches it with the two buttons
        var title = Kit.Text(scene, "wheel title", parent, MenuScreens.PanelTitleRect, Words.Lobby.PrizeWheel, MenuScreens.HeadingSize + 8,
            Palette.Gold.WithAlpha(0f), order: MenusPart.ScreenOrder + 5);
        var textSwitch = scene.Create("backwheel", parent).Add(new backwheel { bc = back, tx = title.Object });
        return new WheelScreen(panel, placeholder, opener, textSwitch);
    }

    /// <summary>
    /// BACK calls the same openpanel on the same opener, so whether the panel opens or closes
    /// depends on the opener's state and not on the caller.
    /// </summary>
    public void Open() => _opener.openpanel();

    /// <summary>the lobby's wheel button is bw.</summary>
    public void Bind(UiButton wheelButton) => _switch.bw = wheelButton;

    // the placeholder, from the panel's centre: a picture of a wheel with two lines under it
    private const float PictureY = -80, PictureSize = 300;
    private const float LinesY = 140;

    private static SceneObject PlaceholderOf(Scene scene, SceneObject panel)
    {
        var placeholder = scene.Create("placeholder", panel);
        Kit.Image(scene, "wheel picture", placeholder, UiRect.Centre(0, PictureY, PictureSize, PictureSize), Art.Wheel8, Palette.Neutral);
        MenuScreens.Lines(scene, placeholder, LinesY, [Words.Lobby.WheelSoon1, Words.Lobby.WheelSoon2]);
        return placeholder;
    }
}

/// <summary>the settings panel: sound, volumes, window, motion and colours, and a card that tells how to play.</summary>
internal static class SettingsScreen
{
    public static settingsound Build(Scene scene, SceneObject parent, SceneObject coins)
    {
        var overlay = MenuScreens.Overlay(scene, "settings", parent, MenusPart.DialogOrder);
        var toggle = overlay.Add(new settingsound { Panel = overlay, coin = coins });
        var sound = overlay.Add(new optionsmenu());
        // opaque: the lobby's title and captions would show through its rows
        var dialog = Kit.Panel(scene, "dialog", overlay, UiRect.Centre(0, DialogY, DialogWidth, DialogHeight), Palette.PanelBack.WithAlpha(1));
        Kit.Text(scene, "title", dialog, UiRect.Centre(0, TitleY, RowWidth, TitleHeight), Words.Common.Settings, MenuScreens.HeadingSize);
        SettingsList.Build(scene, dialog, static (x, y, w, h) => UiRect.Centre(x, y, w, h), FirstRow, RowWidth, sound.Mute);
        var helpOpener = HelpCard(scene, dialog, overlay);
        MenuScreens.Button(scene, "how to play button", dialog, UiRect.Centre(-CardButtonX, CardButtonY, CardButtonWidth, CardButtonHeight), Words.Common.HowToPlay, helpOpener.openpanel, Palette.Neutral, fontSize: 22);
        var controls = ControlsCard.Build(scene, overlay, MenusPart.DialogOrder + 5);
        MenuScreens.Button(scene, "controls button", dialog, UiRect.Centre(CardButtonX, CardButtonY, CardButtonWidth, CardButtonHeight), Words.Common.Controls, controls.openpanel, Palette.Neutral, fontSize: 22);
        MenuScreens.Button(scene, "close", dialog, UiRect.Centre(0, CloseY, CloseWidth, CloseHeight), Words.Common.Close, toggle.openset, Palette.Primary).Cancels = true;
        overlay.SetActive(false);
        return toggle;
    }

    // the dialog, in reference pixels from the screen's centre, top to bottom: the title, the
    // settings' rows, the buttons of the two cards side by side, and CLOSE; it ends above the
    // lobby's hint row, which stays in view under it
    private const float DialogY = -15, DialogWidth = 460, DialogHeight = 850;
    private const float TitleY = -392, TitleHeight = 56;
    private const float FirstRow = -330, RowWidth = 400;
    private const float CardButtonX = 107, CardButtonY = 250, CardButtonWidth = 200, CardButtonHeight = 56;
    private const float CloseY = 350, CloseWidth = 240, CloseHeight = 64;

    // the how-to-play card: its title, then for each way to play a heading and its lines, then BACK
    private const float HelpTitleY = -330, HelpTitleWidth = 400, HelpTitleHeight = 60;
    private const float FirstSection = -250;
    private const float HeadingWidth = 420, HeadingHeight = 32;
    private const float LineWidth = 440, LineHeight = 28;
    /// <summary>from a heading to its first line, from line to line, and after a section's last line.</summary>
    private const float HeadingStep = 34, LineStep = 30, SectionGap = 26;
    private const float BackY = 312;

    // the card covers the whole dialog while it is open: how to play, with mouse, keys or pad
    private static Panelopener HelpCard(Scene scene, SceneObject dialog, SceneObject overlay)
    {
        var help = Kit.Panel(scene, "how to play", dialog, UiRect.Centre(0, DialogY, DialogWidth, DialogHeight), Palette.PanelBack.WithAlpha(1f), Kit.OrderInside(dialog) + 2);
        var opener = overlay.Add(new Panelopener { Panel = help });
        Kit.Text(scene, "title", help, UiRect.Centre(0, HelpTitleY, HelpTitleWidth, HelpTitleHeight), Words.Common.HowToPlay, MenuScreens.HeadingSize);
        float y = FirstSection;
        foreach (var (heading, device, lines) in ControlsCard.Sections)
        {
            Kit.Text(scene, heading.English.ToLowerInvariant(), help, UiRect.Centre(0, y, HeadingWidth, HeadingHeight), heading, MenuScreens.CaptionSize + 2, Palette.Gold);
            for (int i = 0; i < lines.Length; i++)
            {
                var line = Kit.Text(scene, $"line {i + 1}", help, UiRect.Centre(0, y + HeadingStep + i * LineStep, LineWidth, LineHeight), "", MenuScreens.CaptionSize - 2, Palette.Text);
                Kit.Prompt(line, lines[i], ControlsCard.Inputs, device);
            }
            y += HeadingStep + lines.Length * LineStep + SectionGap;
        }
        MenuScreens.Button(scene, "back", help, UiRect.Centre(0, BackY, CloseWidth, CloseHeight), Words.Common.Back, opener.openpanel, Palette.Primary).Cancels = true;
        help.SetActive(false);
        return opener;
    }
}

/// <summary>the not-enough-coins panel of the lobby's coin counter.</summary>
internal static class PlusScreen
{
    public static plusopen Build(Scene scene, SceneObject parent, UiButton startControl, WheelScreen wheel)
    {
        var panel = NotEnoughCoins.Build(scene, "pluspanel", parent, MenusPart.DialogOrder, "ok", Words.CoinsPanel.Title);
        var opener = panel.Panel.Add(new plusopen { Paneplus = panel.Panel });
        panel.Close.AddListener(opener.plusopenpanel);
        panel.Earn(opener.plusopenpanel, startControl.Press, wheel.Open);
        return opener;
    }
}

/// <summary>the tutorial over everything until the player dismisses it once.</summary>
internal static class TutorialScreen
{
    // the card, in reference pixels from the screen's centre, top to bottom: the title, a row per
    // step (its numbered badge, its heading over its line), the rules, and GOT IT
    private const float CardY = -30, CardWidth = 460, CardHeight = 660;
    private const float TitleY = -300, TextWidth = 420, TitleHeight = 60;
    private const float FirstStep = -215;
    private const float StepSpacing = 80;
    private const float BadgeX = -150, BadgeSize = 56;
    /// <summary>the step's heading sits this far over its row's middle and its line as far under it.</summary>
    private const float StepTextX = 50, StepTextWidth = 320, StepHalfRow = 16, StepHeadingHeight = 32, StepLineHeight = 30;
    private const float FirstRule = 88, RuleStep = 28;
    private const float GotItY = 240, GotItWidth = 260, GotItHeight = 72;

    private static readonly (TextKey Step, TextKey Text)[] Steps =
    [
        (Words.Tutorial.Press, Words.Tutorial.PressText),
        (Words.Tutorial.Drag, Words.Tutorial.DragText),
        (Words.Tutorial.Release, Words.Tutorial.ReleaseText),
        (Words.Tutorial.Again, Words.Tutorial.AgainText),
    ];

    // each rule in the colour of what it is about
    private static readonly (TextKey Text, Rgba Colour)[] Rules =
    [
        (Words.Tutorial.Coins, Palette.Gold),
        (Words.Tutorial.Red, Palette.Danger),
        (Words.Tutorial.Holes, Palette.Pull),
        (Words.Tutorial.Fall, Palette.Text),
    ];

    public static void Build(Scene scene, SceneObject parent, SceneObject ball)
    {
        var container = MenuScreens.Overlay(scene, "container", parent, MenusPart.TutorialOrder, Palette.Night.WithAlpha(0.85f));
        // the card reaches up for the fourth step; GOT IT stays where it always was
        var card = Kit.Panel(scene, "card", container, UiRect.Centre(0, CardY, CardWidth, CardHeight));
        Kit.Text(scene, "title", card, UiRect.Centre(0, TitleY, TextWidth, TitleHeight), Words.Common.HowToPlay, MenuScreens.HeadingSize);
        for (int i = 0; i < Steps.Length; i++) Step(scene, card, i, Steps[i].Step, Steps[i].Text);
        for (int i = 0; i < Rules.Length; i++)
            Kit.Text(scene, $"rule {i + 1}", card, UiRect.Centre(0, FirstRule + i * RuleStep, TextWidth, RuleStep), Rules[i].Text, MenuScreens.CaptionSize, Rules[i].Colour);
        var skip = Kit.Button(scene, "skip", card, UiRect.Centre(0, GotItY, GotItWidth, GotItHeight), Words.Tutorial.GotIt, Palette.Good, fontSize: 30);
        container.Add(new TUT { player = ball, skip = skip, container = container });
    }

    private static void Step(Scene scene, SceneObject card, int index, TextKey step, TextKey text)
    {
        float y = FirstStep + index * StepSpacing;
        var badge = Kit.Panel(scene, $"step {index + 1}", card, UiRect.Centre(BadgeX, y, BadgeSize, BadgeSize), Palette.Primary, blocksPointer: false);
        badge.Get<UiImage>()!.Roundness = 0.5f;
        Kit.Text(scene, "number", badge, UiRect.Centre(BadgeX, y, BadgeSize, BadgeSize), NumberText.Of(index + 1), 28);
        // the texts run from beside the badge to a margin inside the card
        var heading = Kit.Text(scene, "step", card, UiRect.Centre(StepTextX, y - StepHalfRow, StepTextWidth, StepHeadingHeight), step, MenuScreens.BodySize + 2, Palette.Gold, TextAlign.Left);
        // the first step names what to press on the device in use
        if (index == 0) Kit.Prompt(heading, Words.Tutorial.PressWith, [("aim", BoundAction.Aim)]);
        Kit.Text(scene, "text", card, UiRect.Centre(StepTextX, y + StepHalfRow, StepTextWidth, StepLineHeight), text, MenuScreens.CaptionSize, Palette.Text, TextAlign.Left);
    }
}
