using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;
using Slingrise.Game.wheels;

namespace Slingrise.Game.scenes;

/// <summary>
/// the wheels part of the game scene: the prize wheel with its free spin, extra spin and cooldown
/// clock inside the lobby's wheel panel, and the coin wheel on a panel of its own opened from there.
/// wheels are interface pictures turned with their object; their labels ride round as texts.
/// </summary>
public static class WheelsPart
{
    /// <summary>the prize wheel's sectors in turning order: entry j is won at the resting angle j × 45.</summary>
    public static readonly string[] PrizeLabels = ["+10", "+20", "+50", "+10", "+30", "+20", "+40", "+10"];

    private const float Body = MenuScreens.BodySize;

    public static void Build(Scene scene, MenusRefs menus)
    {
        menus.WheelPlaceholder.SetActive(false);
        var content = scene.Create("prize wheel", menus.WheelPanel);
        int order = Kit.OrderInside(menus.WheelPanel);
        var coinWheelOpener = PrizeWheelScreen.Build(scene, content, order, menus.Sounds);
        CoinWheelScreen.Build(scene, content, coinWheelOpener, order + 5, menus.Sounds);
    }

    /// <summary>the toy wheel's sectors: words, not coins, since it pays nothing.</summary>
    public static readonly string[] ToyLabels = [.. Words.Wheel.ToyLabels.Select(k => k.English)];

    /// <summary>
    /// a wheel that spins while the pointer is held, for no prize: something to play with on the
    /// title screen. <paramref name="rect"/> is where it sits; the word it lands on shows under it.
    /// </summary>
    public static SpiningManager DecorativeWheel(Scene scene, SceneObject parent, UiRect rect, InterfaceSounds sounds)
    {
        var wording = Wording.Of(scene.Engine);
        string[] words = [.. Words.Wheel.ToyLabels.Select(k => wording[k])];
        var face = WheelFaces.Build(scene, parent, rect, Art.Wheel8, Kit.OrderInside(parent), words, j => -j * 45f, sounds, ToyLabels);
        var below = rect with { Offset = rect.Offset + new System.Numerics.Vector2(0, rect.Size.Y / 2 + 24), Size = new(240, 36) };
        var landed = Kit.Text(scene, "landed on", parent, below, "", Body, Palette.Gold);
        return face.Add(new SpiningManager { section = words.Length, PrizeName = words, winText = landed });
    }
}

/// <summary>an on-screen wheel: its picture, its labels riding round with it, and a pointer at the top.</summary>
internal static class WheelFaces
{
    private const float LabelRadius = 0.3f;
    // a bold glyph's width in font sizes, with room to spare
    private const float GlyphWidth = 0.72f;

    /// <summary>the wheel's own object, which its behaviours turn; <paramref name="angleOf"/> places label j.</summary>
    /// <param name="names">what the labels' objects are called after, when not their words (words in the player's language).</param>
    public static SceneObject Build(Scene scene, SceneObject parent, UiRect rect, string art, int order, string[] labels,
        Func<int, float> angleOf, InterfaceSounds sounds, string[]? names = null)
    {
        var image = Kit.Image(scene, "wheel face", parent, rect, art, order: order);
        var wheel = image.Object;
        wheel.Add(new WheelTicks { wheel = wheel, slices = labels.Length, sounds = sounds });
        // halfway out from the hub, where the top label stays clear of the pointer
        float radius = rect.Size.X * LabelRadius;
        // labels stay upright, so the widest must fit across its sector at that radius
        float across = 2 * radius * MathF.Sin(MathF.PI / labels.Length) * 0.85f;
        int longest = labels.Max(l => l.Length);
        float fontSize = MathF.Min(rect.Size.X * 0.085f, across / (longest * GlyphWidth));
        var face = wheel.Add(new WheelFace { face = image, radius = radius });
        for (int j = 0; j < labels.Length; j++)
        {
            var text = Kit.Text(scene, "label " + (names ?? labels)[j], wheel, UiRect.At(0, 0, 0, 0, across, fontSize * 1.3f),
                labels[j], fontSize, Palette.Text, order: order + 1);
            face.Label(text, angleOf(j));
        }
        float pointerWidth = rect.Size.X * 0.13f;
        Kit.Image(scene, "pointer", parent, UiRect.At(rect.Anchor.X, rect.Anchor.Y, rect.Offset.X, rect.Offset.Y - rect.Size.Y / 2 + pointerWidth * 0.4f,
            pointerWidth, pointerWidth * 1.25f), Art.WheelPointer, order: order + 2);
        return wheel;
    }
}

/// <summary>the prize wheel's screen inside the lobby's wheel panel.</summary>
internal static class PrizeWheelScreen
{
    // in reference pixels from the top centre of a 540 by 960 screen, top to bottom: the coins and
    // the coin wheel's control in one row, the wheel, the win, the free spin or its clock with a hint,
    // and the video offer with its tip; all below the row keep their height above the bottom (Low)
    private const float CoinsRowY = 190;
    private const float CoinIconX = -200, CoinIconSize = 34;
    private const float CoinsX = -105, CoinsWidth = 150, CoinsHeight = 44;
    private const float CoinWheelX = 150, CoinWheelWidth = 190, CoinWheelHeight = 52;
    private const float WheelY = 405, WheelSize = 340;
    private const float ColumnWidth = 300;
    private const float WinY = 615, WinHeight = 60;
    private const float SpinY = 685, SpinHeight = 70;
    private const float ClockCaptionY = 655, ClockCaptionWidth = 360, ClockCaptionHeight = 30;
    private const float ClockY = 688, ClockHeight = 44;
    private const float HintY = 727, HintWidth = 500, HintHeight = 26;
    private const float OfferY = 784, OfferHeight = 58;
    private const float TipY = 829, TipWidth = 460, TipHeight = 24;

    private static readonly UiRect WheelAt = Low(0, WheelY, WheelSize, WheelSize);

    /// <summary>builds the screen; gives the control that opens the coin wheel.</summary>
    public static UiButton Build(Scene scene, SceneObject content, int order, InterfaceSounds sounds)
    {
        Kit.Image(scene, "coin icon", content, Top(CoinIconX, CoinsRowY, CoinIconSize, CoinIconSize), Art.IconCoin, order: order);
        var coins = Kit.Text(scene, "cureentcoins", content, Top(CoinsX, CoinsRowY, CoinsWidth, CoinsHeight), "0", MenuScreens.HeadingSize - 6, Palette.Gold,
            TextAlign.Left, order);
        var opener = Kit.Button(scene, "coin wheel button", content, Top(CoinWheelX, CoinsRowY, CoinWheelWidth, CoinWheelHeight), Words.Wheel.CoinWheel, Palette.Warning, order, fontSize: 22);

        var wheel = WheelFaces.Build(scene, content, WheelAt, Art.Wheel8, order, WheelsPart.PrizeLabels, j => -j * 45f, sounds);
        var winText = Kit.Text(scene, "winText", content, Low(0, WinY, ColumnWidth, WinHeight), "", MenuScreens.TitleSize - 8, Palette.Gold, order: order);

        // the free spin and the clock take turns in one place: the clock's label while it counts, the spin at 0
        var freeSpin = Kit.Button(scene, "spin", content, Low(0, SpinY, ColumnWidth, SpinHeight), Words.Wheel.FreeSpin, Palette.Good, order, fontSize: 32);
        freeSpin.Object.SetActive(false);
        var waitLabel = scene.Create("wl", content);
        Kit.Text(scene, "caption", waitLabel, Low(0, ClockCaptionY, ClockCaptionWidth, ClockCaptionHeight), Words.Wheel.NextFreeSpin, MenuScreens.CaptionSize, Palette.SubtleText, order: order);
        var clockText = Kit.Text(scene, "sweet", waitLabel, Low(0, ClockY, ColumnWidth, ClockHeight), "00:05:01", MenuScreens.HeadingSize - 4, Palette.Text, order: order);
        var hint = Kit.Text(scene, "afrt", content, Low(0, HintY, HintWidth, HintHeight), Words.Wheel.ClockRuns, MenuScreens.CaptionSize - 2,
            Palette.SubtleText, order: order);

        // the offer and its tip stand apart from the clock above them
        var offer = Kit.Button(scene, "ext", content, Low(0, OfferY, ColumnWidth, OfferHeight), Words.Wheel.ExtraSpin, Palette.Primary, order, Art.IconVideo, 26);
        // the tip explains the offer, so it comes and goes with it
        var tip = Kit.Text(scene, "video tip", offer.Object, Low(0, TipY, TipWidth, TipHeight), Words.Wheel.VideoTip,
            MenuScreens.CaptionSize - 4, Palette.SubtleText, order: order);

        var free = wheel.Add(new spinmanage
        {
            section = WheelsPart.PrizeLabels.Length,
            PrizeName = WheelsPart.PrizeLabels,
            winText = winText,
            cureentcoins = coins,
            extra = offer.Object,
            spin = freeSpin.Object,
            wl = waitLabel,
            sounds = sounds,
        });
        var extra = wheel.Add(new extraspin
        {
            section = WheelsPart.PrizeLabels.Length,
            PrizeName = WheelsPart.PrizeLabels,
            winText = winText,
            ext = offer.Object,
            spin = tip.Object,
            wl = waitLabel,
            sounds = sounds,
        });
        content.Add(new NextSpin { sweet = clockText, spn = freeSpin.Object, wl = waitLabel, afrt = hint.Object });

        // while the free spin turns the extra offer steps aside, so the two never turn the wheel at once
        freeSpin.AddListener(() => offer.Object.SetActive(false));
        freeSpin.AddListener(free.spinz);
        VideoOfferKit.Attach(offer, Words.Wheel.VideoForSpin);
        offer.AddListener(extra.ShowRewardedVideoo);
        return opener;
    }

    /// <summary>a rect placed from the top centre of the screen: the title rows.</summary>
    public static UiRect Top(float x, float y, float width, float height) => UiRect.At(0.5f, 0, x, y, width, height);

    /// <summary>
    /// a rect placed as <see cref="Top"/> places it on a 540 by 960 screen, but kept at that height
    /// above the bottom edge: on a taller screen the wheel and its controls stay just above BACK.
    /// </summary>
    public static UiRect Low(float x, float y, float width, float height) =>
        UiRect.At(0.5f, 1, x, y - InterfaceSystem.ReferenceSize.Y, width, height);
}

/// <summary>the coin wheel, on a panel of its own over the prize wheel.</summary>
internal static class CoinWheelScreen
{
    /// <summary>the coin wheel's sectors, each at its own sector angle counter-clockwise from the top.</summary>
    private static readonly float[] Sectors = CoinWheelAwards.SectorAngles;

    // as the prize wheel's screen places them, top to bottom: the title, the coins owned and what a
    // turn won, the wheel and the turn control
    private const float OwnCoinsY = 168, OwnCoinsWidth = 500, OwnCoinsHeight = 28;
    private const float CoinsY = 225, CoinsWidth = 300, CoinsHeight = 60;
    private const float DeltaY = 275, DeltaWidth = 200, DeltaHeight = 40;
    private const float WheelY = 510, WheelSize = 400;
    private const float TurnY = 775, TurnWidth = 300, TurnHeight = 72;

    public static void Build(Scene scene, SceneObject parent, UiButton opener, int order, InterfaceSounds sounds)
    {
        var panel = Kit.Panel(scene, "coin wheel", parent, UiRect.FullScreen, Palette.Night, order);
        panel.Get<UiImage>()!.Roundness = 0;
        panel.SetActive(false);
        opener.AddListener(() => panel.SetActive(true));
        int inside = order + 1;

        Kit.Text(scene, "title", panel, MenuScreens.PanelTitleRect, Words.Wheel.CoinWheel, MenuScreens.HeadingSize + 8, Palette.Gold, order: inside);
        Kit.Text(scene, "own coins", panel, PrizeWheelScreen.Top(0, OwnCoinsY, OwnCoinsWidth, OwnCoinsHeight), Words.Wheel.OwnCoins,
            MenuScreens.CaptionSize - 2, Palette.SubtleText, order: inside);
        var coins = Kit.Text(scene, "CurrentCoinsText", panel, PrizeWheelScreen.Top(0, CoinsY, CoinsWidth, CoinsHeight), "1000", MenuScreens.TitleSize - 12, Palette.Text,
            order: inside);
        var delta = Kit.Text(scene, "CoinsDeltaText", panel, PrizeWheelScreen.Top(0, DeltaY, DeltaWidth, DeltaHeight), "", MenuScreens.HeadingSize - 8, Palette.Gold,
            order: inside);
        delta.Object.SetActive(false);

        string[] prizes = Sectors.Select(a => NumberText.Of(CoinWheelAwards.For(-(int)a % 360))).ToArray();
        var circle = WheelFaces.Build(scene, panel, PrizeWheelScreen.Low(0, WheelY, WheelSize, WheelSize), Art.Wheel12, inside, prizes, j => Sectors[j], sounds);

        var turn = Kit.Button(scene, "TurnButton", panel, PrizeWheelScreen.Low(0, TurnY, TurnWidth, TurnHeight), "TURN  ·  300", Rgba.White, inside, fontSize: 30);
        turn.LabelColor = Palette.Night;
        MenuScreens.Button(scene, "back", panel, MenuScreens.PanelBackRect, Words.Common.Back, () => panel.SetActive(false), Palette.Neutral).Cancels = true;

        var wheel = panel.Add(new spin { TurnButton = turn, Circle = circle, CoinsDeltaText = delta, CurrentCoinsText = coins, sounds = sounds });
        turn.AddListener(wheel.TurnWheel);
        Kit.Worded(turn, Words.Wheel.Turn, ("cost", NumberText.Of(wheel.TurnCost)));
    }
}
