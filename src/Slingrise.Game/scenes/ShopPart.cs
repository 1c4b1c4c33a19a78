using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.economy;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.scenes;

/// <summary>
/// the shop part of the game scene: the skin and background shops inside the lobby's shop panel,
/// the course backdrop they dress, and the not-enough-coins panel both shops share.
/// </summary>
public static class ShopPart
{
    public static void Build(Scene scene, FlightRefs flight, MenusRefs menus)
    {
        menus.ShopPlaceholder.SetActive(false);
        var shops = Stock(scene, menus.ShopPanel, flight.Ball, flight.BackgroundSprite.Object);
        shops.SkinShop.Skins.Sounds = menus.Sounds;
        shops.BackgroundShop.Backgrounds.Sounds = menus.Sounds;
        // from the shop, both ways to earn go back through the lobby
        shops.NotEnoughCoins.Earn(() =>
        {
            shops.SkinShop.quitplusshoppanel();
            menus.ShopSwitch.openshop();
        }, flight.StartControl.Press, menus.OpenWheel);
    }

    /// <summary>fills <paramref name="panel"/> with both shops, dressing <paramref name="ball"/> and <paramref name="backdrop"/>.</summary>
    public static ShopRefs Stock(Scene scene, SceneObject panel, SceneObject ball, SceneObject backdrop)
    {
        // Created without a parent, so the shop behaviours do not hang under the panel that is
        // shown and hidden.
        var keeper = scene.Create("shopkeeper");
        // the backgrounds are whole pictures: keep them the size of the view, not stretched over the climb
        backdrop.Add(new BackdropFit());
        // The last argument becomes the object name of the close control, and it matches the
        // method that closes the dialog, so rename them together.
        var coinsShort = NotEnoughCoins.Build(scene, "pluspanel", panel, MenusPart.DialogOrder, "quitplusshoppanel");
        var (pluspanel, balanceInPanel, close) = (coinsShort.Panel, coinsShort.Balance, coinsShort.Close);
        var header = ShopHeader.Build(scene, panel);
        // The skin shop gets both balance texts, the header's and the dialog's; the background
        // shop gets neither. Both shops hold the same dialog.
        var skins = keeper.Add(new buying { player = ball, pluspanel = pluspanel, shp1 = header.Balance, shp2 = balanceInPanel });
        var backgrounds = keeper.Add(new buyingbackground { backgroundyyyy = backdrop, pluspanel = pluspanel });
        skins.circle = Art.Ball;
        backgrounds.defaultt = Art.BackgroundDefault;
        // The skin shop closes the dialog for both shops, since this is the one listener Stock
        // puts on the shared close control.
        close.AddListener(skins.quitplusshoppanel);
        // The builders run as arguments here, so a tab receives its pages with the cards already
        // made and wired to their shop.
        header.Pages.AddTab(header.SkinsTab, SkinCards.Build(scene, panel, skins));
        header.Pages.AddTab(header.BackgroundsTab, BackgroundCards.Build(scene, panel, backgrounds));
        Follow(header.Balance);
        return new ShopRefs { SkinShop = skins, BackgroundShop = backgrounds, NotEnoughCoins = coinsShort, ShopPages = header.Pages };
    }

    // the shops set these after a purchase; between purchases coins come from the course and the wheel
    private static void Follow(UiText balance) =>
        balance.Object.Add(new StoredNumberText { key = PrefKeys.Shopcoin, text = balance });
}

/// <summary>
/// where the shop's pieces sit, in reference pixels from the centre of a 540 by 960 screen (y down).
/// on a taller screen the title row keeps to the top and the tabs, the cards and the page arrows to
/// the bottom, so the pages stay just above the panel's back control.
/// </summary>
internal static class ShopLayout
{
    private static readonly float HalfHeight = InterfaceSystem.ReferenceSize.Y / 2;
    public const float TitleY = -415;
    public const float TabsY = -345;
    // the page arrows keep a clear gap above the panel's back control
    public const float PagesY = 328;
    public const float CardHeight = 190;
    public const float RowGap = 200;
    public const float FirstRowY = -205;
    /// <summary>between two cards of a row.</summary>
    public const float CardGap = 10;
    // a tag: a pill with its icon near the left end and its text right of it
    private const float TagHeight = 30, TagIconInset = 17, TagIconSize = 20, TagTextX = 12, TagTextInset = 34;
    // the page arrows either side of the page's number
    private const float ArrowX = 120, ArrowWidth = 70, PagesHeight = 52, PageLabelWidth = 140;

    /// <summary>
    /// Anchors to the bottom edge. PagesY of 328 becomes 328 - 480 = -152, so the arrows stay 152
    /// pixels above the bottom however tall the screen is.
    /// </summary>
    public static UiRect At(float x, float y, float width, float height) => UiRect.At(0.5f, 1, x, y - HalfHeight, width, height);

    /// <summary>
    /// Anchors to the top edge instead. TitleY of -415 becomes -415 + 480 = 65 pixels below the
    /// top.
    /// </summary>
    public static UiRect Header(float x, float y, float width, float height) => UiRect.At(0.5f, 0, x, y + HalfHeight, width, height);

    public static float RowY(int row) => FirstRowY + row * RowGap;

    public static SceneObject Card(Scene scene, string name, SceneObject page, float x, float y, float width)
    {
        // The card does not block the pointer. Its x and y are passed on to its parts too, each
        // adding its own offset, because a part's rectangle is not relative to the card.
        var card = Kit.Panel(scene, name, page, At(x, y, width, CardHeight), Palette.PanelBack, blocksPointer: false);
        card.Get<UiImage>()!.Roundness = 0.12f;
        return card;
    }

    /// <summary>
    /// the page arrows either side of the page's number, over the panel's back control; the tabs
    /// added to the pages they turn each open their own run of pages.
    /// </summary>
    public static PagedTabs PageArrows(Scene scene, SceneObject panel)
    {
        var previous = Kit.Button(scene, "previous page", panel, At(-ArrowX, PagesY, ArrowWidth, PagesHeight), "<", Palette.Neutral, fontSize: 30);
        var next = Kit.Button(scene, "next page", panel, At(ArrowX, PagesY, ArrowWidth, PagesHeight), ">", Palette.Neutral, fontSize: 30);
        var label = Kit.Text(scene, "page", panel, At(0, PagesY, PageLabelWidth, PagesHeight), "", 24, Palette.SubtleText);
        var pages = new PagedTabs(previous, next, label, Palette.Primary, Palette.Neutral);
        previous.AddListener(() => pages.Turn(-1));
        next.AddListener(() => pages.Turn(1));
        return pages;
    }

    /// <summary>a page of cards: an empty object that shows or hides them together.</summary>
    public static SceneObject Page(Scene scene, string name, SceneObject panel) => scene.Create(name, panel);

    public static UiButton Action(Scene scene, string name, SceneObject card, UiRect rect, TextKey label, Rgba colour, Action onPress) =>
        Kit.Worded(Action(scene, name, card, rect, "", colour, onPress), label);

    public static UiButton Action(Scene scene, string name, SceneObject card, UiRect rect, string label, Rgba colour, Action onPress)
    {
        var button = Kit.Button(scene, name, card, rect, label, colour, fontSize: 20);
        button.AddListener(onPress);
        return button;
    }

    /// <summary>a pill with a picture and a short text (a price, "EQUIPPED", "OWNED").</summary>
    public static SceneObject Tag(Scene scene, string name, SceneObject card, float x, float y, float width, string icon, TextKey text, Rgba colour, Rgba textColour)
    {
        var tag = Kit.Panel(scene, name, card, At(x, y, width, TagHeight), colour, blocksPointer: false);
        tag.Get<UiImage>()!.Roundness = 0.5f;
        Kit.Image(scene, "icon", tag, At(x - width / 2 + TagIconInset, y, TagIconSize, TagIconSize), icon);
        Kit.Text(scene, "text", tag, At(x + TagTextX, y, width - TagTextInset, TagHeight), text, 16, textColour);
        return tag;
    }
}

/// <summary>the title, the balance, the two tabs and the page arrows.</summary>
internal sealed class ShopHeader
{
    public required UiText Balance { get; init; }
    public required UiButton SkinsTab { get; init; }
    public required UiButton BackgroundsTab { get; init; }
    public required PagedTabs Pages { get; init; }

    // the title row: the title left, the balance's chip right with its coin and figure
    private const float TitleX = -70, TitleWidth = 300, TitleHeight = 60;
    private const float ChipX = 170, ChipWidth = 150, ChipHeight = 48;
    private const float CoinX = 118, CoinSize = 30;
    private const float BalanceX = 185, BalanceWidth = 100, BalanceHeight = 40;
    // the two tabs side by side
    private const float TabX = 127, TabWidth = 245, TabHeight = 56;

    public static ShopHeader Build(Scene scene, SceneObject panel)
    {
        Kit.Text(scene, "title", panel, ShopLayout.Header(TitleX, ShopLayout.TitleY, TitleWidth, TitleHeight), Words.Common.Shop, 44, Palette.Text, TextAlign.Left);
        var chip = Kit.Panel(scene, "balance", panel, ShopLayout.Header(ChipX, ShopLayout.TitleY, ChipWidth, ChipHeight), Palette.Night, blocksPointer: false);
        chip.Get<UiImage>()!.Roundness = 0.5f;
        Kit.Image(scene, "coin", chip, ShopLayout.Header(CoinX, ShopLayout.TitleY, CoinSize, CoinSize), Art.IconCoin);
        var balance = Kit.Text(scene, "shp1", chip, ShopLayout.Header(BalanceX, ShopLayout.TitleY, BalanceWidth, BalanceHeight), "0", 28, Palette.Gold, TextAlign.Left);
        var skins = Kit.Button(scene, "skins tab", panel, ShopLayout.At(-TabX, ShopLayout.TabsY, TabWidth, TabHeight), Words.Shop.Skins, fontSize: 24);
        var backgrounds = Kit.Button(scene, "backgrounds tab", panel, ShopLayout.At(TabX, ShopLayout.TabsY, TabWidth, TabHeight), Words.Shop.Backgrounds, fontSize: 24);
        return new ShopHeader { Balance = balance, SkinsTab = skins, BackgroundsTab = backgrounds, Pages = ShopLayout.PageArrows(scene, panel) };
    }
}

/// <summary>the skin cards, nine to a page: the default skin first, then skins 1 to 17.</summary>
internal static class SkinCards
{
    private const int Columns = 3;
    private const int PerPage = 9;
    private const float Width = 160;
    // a card, down from its centre: the picture, the name, the price or the equipped tag, the control
    private const float PictureY = -52, PictureSize = 70;
    private const float NameY = -2, NameInset = 10, NameHeight = 26;
    private const float TagY = 30, PriceWidth = 110, PriceHeight = 30, MarkerWidth = 140;
    private const float ButtonY = 72, ButtonWidth = 130, ButtonHeight = 34;

    public static SceneObject[] Build(Scene scene, SceneObject panel, buying shop)
    {
        // Rounds up the number of cards, skins plus the default one, to whole pages. With 17 skins
        // it is (17 + 1 + 8) / 9 = 2; an eighteenth skin would make it 27 / 9 = 3.
        var pages = new SceneObject[(shop.Skins.Count + 1 + PerPage - 1) / PerPage];
        for (int p = 0; p < pages.Length; p++) pages[p] = ShopLayout.Page(scene, $"skins {p + 1}", panel);
        Default(scene, Slot(pages, 0, out float x, out float y), x, y, shop);
        // Skin numbers start at 1 and double as slot numbers, since slot 0 is taken by the default
        // skin.
        for (int n = 1; n <= shop.Skins.Count; n++)
            Skin(scene, Slot(pages, n, out x, out y), x, y, shop, n);
        return pages;
    }

    private static SceneObject Slot(SceneObject[] pages, int index, out float x, out float y)
    {
        int onPage = index % PerPage;
        x = (onPage % Columns - 1) * (Width + ShopLayout.CardGap);
        y = ShopLayout.RowY(onPage / Columns);
        return pages[index / PerPage];
    }

    private static void Skin(Scene scene, SceneObject page, float x, float y, buying shop, int number)
    {
        var skin = shop.Skins[number];
        var card = Face(scene, page, x, y, Art.Skins[number], Words.Shop.SkinNames[number - 1]);
        skin.Look = Art.Skins[number];
        var (buy, equip) = shop.Operations(number);
        skin.SecondBuy = PriceTag(scene, card, x, y, skin.Price, buy);
        skin.EquippedMarker = Marker(scene, card, x, y);
        skin.FirstBuy = ShopLayout.Action(scene, "buy", card, Button(x, y), Words.Shop.Buy, Palette.Good, buy).Object;
        skin.EquipControl = ShopLayout.Action(scene, "equip", card, Button(x, y), Words.Shop.Equip, Palette.Primary, equip).Object;
        skin.EquippedMarker.SetActive(false);
        skin.EquipControl.SetActive(false);
    }

    private static void Default(Scene scene, SceneObject page, float x, float y, buying shop)
    {
        var card = Face(scene, page, x, y, Art.Ball, Words.Shop.Classic);
        shop.circlequip = Marker(scene, card, x, y);
        shop.circleunquip = ShopLayout.Action(scene, "equip", card, Button(x, y), Words.Shop.Equip, Palette.Primary, shop.originalquip).Object;
        shop.circleunquip.SetActive(false);
    }

    private static SceneObject Face(Scene scene, SceneObject page, float x, float y, string picture, TextKey name)
    {
        var card = ShopLayout.Card(scene, name.English, page, x, y, Width);
        Kit.Image(scene, "picture", card, ShopLayout.At(x, y + PictureY, PictureSize, PictureSize), picture);
        Kit.Text(scene, "name", card, ShopLayout.At(x, y + NameY, Width - NameInset, NameHeight), name, 18, Palette.SubtleText);
        return card;
    }

    // the price buys as well as the button under it, a clear gap below it
    private static SceneObject PriceTag(Scene scene, SceneObject card, float x, float y, float price, Action buy)
    {
        var tag = ShopLayout.Action(scene, "price", card, ShopLayout.At(x, y + TagY, PriceWidth, PriceHeight), NumberText.Of(price), Palette.Night, buy);
        tag.SpriteName = Art.IconCoin;
        tag.LabelColor = Palette.Gold;
        tag.FontSize = 18;
        tag.Roundness = 0.5f;
        return tag.Object;
    }

    private static SceneObject Marker(Scene scene, SceneObject card, float x, float y) =>
        ShopLayout.Tag(scene, "equipped", card, x, y + TagY, MarkerWidth, Art.IconCheck, Words.Shop.Equipped, Palette.Good, Palette.Text);

    private static UiRect Button(float x, float y) => ShopLayout.At(x, y + ButtonY, ButtonWidth, ButtonHeight);
}

/// <summary>the background cards, six on one page: the default background first, then backgrounds 1 to 5.</summary>
internal static class BackgroundCards
{
    private const int Columns = 2;
    private const float Width = 245;
    // a card: the picture on its left, and right of it (Info) the name, the owned or free tag, the
    // equipped tag or the control, down from the card's centre
    private const float PictureX = -68, PictureWidth = 82, PictureHeight = 146;
    private const float InfoX = 48, InfoWidth = 130;
    private const float NameY = -60, NameHeight = 50;
    private const float BadgeY = -20, BadgeWidth = 100;
    private const float ControlY = 55, ButtonHeight = 38;

    /// <summary>
    /// Returns a one-element array because a tab takes a list of pages. There is no paging
    /// arithmetic, so a sixth numbered background would land in a fourth row, over the page arrows.
    /// </summary>
    public static SceneObject[] Build(Scene scene, SceneObject panel, buyingbackground shop)
    {
        var page = ShopLayout.Page(scene, "backgrounds", panel);
        Default(scene, page, shop);
        for (int n = 1; n <= shop.Backgrounds.Count; n++) Background(scene, page, shop, n);
        return [page];
    }

    private static (float X, float Y) Slot(int index) =>
        ((index % Columns - 0.5f) * (Width + ShopLayout.CardGap), ShopLayout.RowY(index / Columns));

    private static void Background(Scene scene, SceneObject page, buyingbackground shop, int number)
    {
        var background = shop.Backgrounds[number];
        var (x, y) = Slot(number);
        var card = Face(scene, page, x, y, Art.Backgrounds[number], Words.Shop.BackgroundNames[number - 1]);
        background.Look = Art.Backgrounds[number];
        background.OwnedBadge = ShopLayout.Tag(scene, "owned", card, Info(x), y + BadgeY, BadgeWidth, Art.IconCheck, Words.Shop.Owned, Palette.Night, Palette.Good);
        var (buy, equip) = shop.Operations(number);
        background.BuyControl = Kit.Worded(ShopLayout.Action(scene, "buy", card, Button(x, y), "", Palette.Good, buy), Words.Shop.BuyFor, ("price", NumberText.Of(background.Price))).Object;
        background.EquipControl = ShopLayout.Action(scene, "equip", card, Button(x, y), Words.Shop.Equip, Palette.Primary, equip).Object;
        background.EquippedMarker = Marker(scene, card, x, y);
        background.OwnedBadge.SetActive(false);
        background.EquipControl.SetActive(false);
        background.EquippedMarker.SetActive(false);
    }

    private static void Default(Scene scene, SceneObject page, buyingbackground shop)
    {
        var (x, y) = Slot(0);
        var card = Face(scene, page, x, y, Art.BackgroundDefault, Words.Shop.Classic);
        ShopLayout.Tag(scene, "free", card, Info(x), y + BadgeY, BadgeWidth, Art.IconCheck, Words.Shop.Free, Palette.Night, Palette.SubtleText);
        shop.originalquip = Marker(scene, card, x, y);
        shop.originalunquip = ShopLayout.Action(scene, "equip", card, Button(x, y), Words.Shop.Equip, Palette.Primary, shop.originallquip).Object;
        shop.originalunquip.SetActive(false);
    }

    private static SceneObject Face(Scene scene, SceneObject page, float x, float y, string picture, TextKey name)
    {
        var card = ShopLayout.Card(scene, name.English, page, x, y, Width);
        Kit.Image(scene, "picture", card, ShopLayout.At(x + PictureX, y, PictureWidth, PictureHeight), picture);
        Kit.Text(scene, "name", card, ShopLayout.At(Info(x), y + NameY, InfoWidth, NameHeight), name, 16, Palette.Text);
        return card;
    }

    // the column right of the picture, with a margin on either side
    private static float Info(float x) => x + InfoX;

    private static SceneObject Marker(Scene scene, SceneObject card, float x, float y) =>
        ShopLayout.Tag(scene, "equipped", card, Info(x), y + ControlY, InfoWidth, Art.IconCheck, Words.Shop.Equipped, Palette.Good, Palette.Text);

    private static UiRect Button(float x, float y) => ShopLayout.At(Info(x), y + ControlY, InfoWidth, ButtonHeight);
}
