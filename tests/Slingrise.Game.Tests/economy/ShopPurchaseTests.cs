/*
 * Checks the rules of buying: what a purchase costs, what it stores, what it shows and when it is
 * refused. The theories run over all items of both shops through ShopLine, setting the balance
 * from the item's own price; the single tests call the shops' public methods directly. Each test
 * builds its own ShopWorld with an in-memory store, so no purchase carries over into another test.
 */
using Slingrise.Engine.Interface;
using Slingrise.Game.economy;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.economy;

public class ShopPurchaseTests
{
    public static TheoryData<string, int> Items => ShopLine.All();

    [Theory]
    [MemberData(nameof(Items))]
    public void Half_a_coin_short_opens_the_panel_and_changes_nothing(string shop, int number)
    {
        var world = new ShopWorld();
        var line = ShopLine.Of(world, shop, number);
        // For an item of 10 this gives 9.5, the near miss that a check on whole coins could let
        // through.
        world.Balance = line.Item.Price - 0.5f;
        // Copied into a list before the press, so that the later comparison is with the old
        // entries; the balance is among them, so a charge would show too.
        var before = world.Store.Entries.ToList();

        line.PressBuy();
        world.Game.Frame();

        Assert.True(world.Refs.NotEnoughCoinsPanel.ActiveSelf);
        Assert.Equal(before, world.Store.Entries);
        Assert.True(line.LooksForSale());
        Assert.False(line.Item.Owned);
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void Exactly_the_price_buys_the_item_and_leaves_0(string shop, int number)
    {
        var world = new ShopWorld();
        var line = ShopLine.Of(world, shop, number);
        world.Balance = line.Item.Price;

        line.PressBuy();
        world.Game.Frames(2);

        Assert.Equal(0f, world.Balance);
        Assert.Equal(1, world.Store.GetInt(line.Item.OwnedKey.Name));
        Assert.True(line.LooksOwned());
        Assert.True(line.Item.Owned);
        Assert.False(world.Refs.NotEnoughCoinsPanel.ActiveSelf);
        // A purchase that wrote another item's key or switched another item's controls would fail
        // here.
        Assert.All(ShopLine.Every(world).Where(other => other.Item != line.Item), other => Assert.True(other.LooksForSale()));
        // buying does not equip
        Assert.Equal(Art.Ball, world.BallLook);
        Assert.Equal(Art.BackgroundDefault, world.BackdropLook);
    }

    [Fact]
    public void A_skin_purchase_shows_the_new_balance_in_both_shop_texts()
    {
        var world = new ShopWorld();
        world.Balance = 27.5f;

        // This skin costs 15, so 27.5 - 15 = 12.5; the half coin must survive in the text.
        world.Skins.butstarr();

        Assert.Equal("12.5", world.Skins.shp1.Text);
        Assert.Equal("12.5", world.Skins.shp2.Text);
    }

    [Fact]
    public void Prices_run_from_10_to_1000_for_skins_and_250_to_1300_for_backgrounds()
    {
        var world = new ShopWorld();

        Assert.Equal([10, 10, 10, 15, 20, 25, 30, 35, 40, 45, 50, 100, 200, 300, 400, 500, 1000],
            Enumerable.Range(1, 17).Select(n => world.Skins.Skins[n].Price));
        Assert.Equal([250, 500, 750, 1000, 1300], Enumerable.Range(1, 5).Select(n => world.Backgrounds.Backgrounds[n].Price));
    }

    [Fact]
    public void The_shared_panel_closes_with_its_button_whichever_shop_opened_it()
    {
        var world = new ShopWorld();
        var close = world.Refs.NotEnoughCoinsPanel.GetInChildren<UiButton>()!;

        // The store starts empty, so the balance is 0 and both shops have to refuse.
        world.Backgrounds.buyskulle();
        Assert.True(world.Refs.NotEnoughCoinsPanel.ActiveSelf);
        world.Game.Press(close);
        Assert.False(world.Refs.NotEnoughCoinsPanel.ActiveSelf);

        world.Skins.butufo();
        Assert.True(world.Refs.NotEnoughCoinsPanel.ActiveSelf);
        world.Game.Press(close);
        Assert.False(world.Refs.NotEnoughCoinsPanel.ActiveSelf);
    }

    [Fact]
    public void The_public_purchase_step_never_takes_the_balance_below_0()
    {
        var world = new ShopWorld();
        world.Balance = 9.5f;

        // Called without a button press in between: the method itself must compare 9.5 with the
        // price of 10 and refuse.
        world.Skins.buytenn();

        Assert.Equal(9.5f, world.Balance);
        Assert.False(world.Store.HasKey(PrefKeys.SkinOwned[1].Name));
        Assert.True(world.Refs.NotEnoughCoinsPanel.ActiveSelf);
        Assert.True(world.Skins.Skins[1].LooksForSale());
    }

    [Fact]
    public void A_purchase_builds_on_coins_stored_in_the_same_frame()
    {
        var world = new ShopWorld();
        world.Balance = 10;

        // No frame runs between the pickup and the purchase: 10 + 0.5 - 10 = 0.5. A purchase that
        // worked from a balance remembered from an earlier frame would lose the half coin.
        CoinBalance.Add(world.Store, 0.5f);
        world.Skins.buybuttonen();

        Assert.Equal(0.5f, world.Balance);
    }
}
