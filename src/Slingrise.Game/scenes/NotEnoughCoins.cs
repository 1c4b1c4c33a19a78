using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.economy;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.scenes;

/// <summary>
/// the one coins panel, the same design wherever coins run short (the continue offer, the shops)
/// and behind the lobby's "+": the balance, and the two ways to earn more, a run and the prize
/// wheel. where a purchase was refused it is titled so and names the price and the coins missing;
/// the "+" titles it as a way to get coins. each place gives it its own close control and the
/// ways to earn from there.
/// </summary>
public sealed record NotEnoughCoins(SceneObject Panel, UiText Balance, UiButton Close, UiButton Play, UiButton Wheel)
{
    // the dialog, in reference pixels from the screen's centre, top to bottom: the coin, the title,
    // two lines, the balance with its label to its left, the shortfall, the two ways to earn side
    // by side, and OK
    private const float DialogSize = 440;
    private const float CoinY = -165;
    private const float CoinSize = 64;
    private const float TextWidth = 400;
    private const float TitleY = -108;
    private const float TitleHeight = 48;
    private const float LinesY = -50;
    private const float BalanceY = 4;
    private const float BalanceHeight = 36;
    private const float LabelX = -85;
    private const float LabelWidth = 160;
    private const float BalanceX = 70;
    private const float BalanceWidth = 130;
    private const float ShortfallY = 40;
    private const float ShortfallHeight = 32;
    private const float EarnY = 102;
    private const float EarnX = 104;
    private const float EarnWidth = 196;
    private const float EarnHeight = 64;
    private const float CloseY = 178;
    private const float CloseWidth = 200;
    private const float CloseHeight = 56;

    public static readonly string Title = Words.NotEnough.Title.English;
    public static readonly string[] Body = [Words.NotEnough.Collect.English, Words.NotEnough.OrWin.English];

    /// <param name="closeName">the object name of the close control, as the place's own behaviour knows it.</param>
    /// <param name="title">the panel's title: <see cref="Words.NotEnough.Title"/> where purchases are refused.</param>
    internal static NotEnoughCoins Build(Scene scene, string name, SceneObject? parent, int order, string closeName, TextKey? title = null)
    {
        var overlay = MenuScreens.Overlay(scene, name, parent, order);
        var dialog = Kit.Panel(scene, "dialog", overlay, UiRect.Centre(0, 0, DialogSize, DialogSize), Palette.PanelBack.WithAlpha(1));
        Kit.Image(scene, "coin", dialog, UiRect.Centre(0, CoinY, CoinSize, CoinSize), Art.IconCoin);
        Kit.Text(scene, "title", dialog, UiRect.Centre(0, TitleY, TextWidth, TitleHeight), title ?? Words.NotEnough.Title, MenuScreens.HeadingSize - 6);
        MenuScreens.Lines(scene, dialog, LinesY, [Words.NotEnough.Collect, Words.NotEnough.OrWin], MenuScreens.CaptionSize);
        Kit.Text(scene, "you have", dialog, UiRect.Centre(LabelX, BalanceY, LabelWidth, BalanceHeight), Words.NotEnough.YouHave, MenuScreens.BodySize - 2, Palette.SubtleText, TextAlign.Right);
        var balance = Kit.Text(scene, "shp2", dialog, UiRect.Centre(BalanceX, BalanceY, BalanceWidth, BalanceHeight), "0", MenuScreens.BodySize + 2, Palette.Gold, TextAlign.Left);
        balance.Object.Add(new StoredNumberText { key = PrefKeys.Shopcoin, text = balance });
        var shortfall = Kit.Text(scene, "shortfall", dialog, UiRect.Centre(0, ShortfallY, TextWidth, ShortfallHeight), "", MenuScreens.CaptionSize, Palette.Warning);
        overlay.Add(new CoinShortfall { line = shortfall });
        var close = Kit.Button(scene, closeName, dialog, UiRect.Centre(0, CloseY, CloseWidth, CloseHeight), Words.Common.Ok, Palette.Neutral);
        var play = Kit.Button(scene, "play a run", dialog, UiRect.Centre(-EarnX, EarnY, EarnWidth, EarnHeight), Words.Common.Play, Palette.Good, icon: Art.IconPlay, fontSize: 24);
        var wheel = Kit.Button(scene, "prize wheel", dialog, UiRect.Centre(EarnX, EarnY, EarnWidth, EarnHeight), Words.Common.Wheel, Palette.Primary, icon: Art.IconWheel, fontSize: 24);
        close.Cancels = true;
        overlay.SetActive(false);
        return new NotEnoughCoins(overlay, balance, close, play, wheel);
    }

    /// <summary>each way to earn closes the panel first, then goes there.</summary>
    internal void Earn(Action close, Action play, Action wheel)
    {
        Play.AddListener(close);
        Play.AddListener(play);
        Wheel.AddListener(close);
        Wheel.AddListener(wheel);
    }
}
