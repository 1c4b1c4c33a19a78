/*
 * Checks that the look of the shop follows from what the store holds, whether the scene is built
 * anew on a used store or starts on a prepared or empty one. Most tests write owned keys or buy an
 * item, let the world run its frames and then read the lines through the ShopLooks checks. The
 * last test calls the refresh of both lists directly and measures its memory use.
 */
using Slingrise.Engine.Storage;
using Slingrise.Game.economy;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.economy;

public class ShopRefreshTests
{
    public static TheoryData<string, int> Items => ShopLine.All();

    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_bought_before_the_scene_is_created_again_looks_owned_from_the_first_frame(string shop, int number)
    {
        var world = new ShopWorld();
        var bought = ShopLine.Of(world, shop, number);
        world.Balance = bought.Item.Price;
        bought.PressBuy();

        // The world keeps its store but gets new scene objects, so ownership can only come back
        // from the stored key.
        world.Recreate();

        // Fetched anew, because the line used for buying still points at the controls of the
        // earlier scene.
        var line = ShopLine.Of(world, shop, number);
        Assert.True(line.LooksOwned());
        Assert.True(line.Item.Owned);
        Assert.All(ShopLine.Every(world).Where(other => other.Item != line.Item), other => Assert.True(other.LooksForSale()));
        // the new scene shows its own looks, not what was equipped before
        Assert.Equal(Art.Ball, world.BallLook);
        Assert.Equal(Art.BackgroundDefault, world.BackdropLook);
    }

    [Fact]
    public void Each_item_is_restored_from_its_own_key_alone()
    {
        var store = PreferencesStore.InMemory();
        int[] skins = [2, 9, 17];
        int[] backgrounds = [1, 4];
        foreach (int n in skins) store.Set(PrefKeys.SkinOwned[n], 1);
        foreach (int n in backgrounds) store.Set(PrefKeys.BackgroundOwned[n], 1);

        var world = new ShopWorld(store);
        world.Game.Frame();

        // Checked both ways: the listed numbers must look owned and the rest must not, so a key
        // read for the wrong item fails on two lines.
        for (int n = 1; n <= 17; n++) Assert.Equal(skins.Contains(n), world.Skins.Skins[n].LooksOwned());
        for (int n = 1; n <= 5; n++) Assert.Equal(backgrounds.Contains(n), world.Backgrounds.Backgrounds[n].LooksOwned());
    }

    // the game writes only 1 to an owned key; any other stored value must not pass for ownership
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(-1)]
    public void A_key_holding_anything_but_1_leaves_every_item_for_sale(int stored)
    {
        var store = PreferencesStore.InMemory();
        // Writes the same value to the keys of both shops, so one item that accepts it is enough
        // to fail the test.
        foreach (var key in PrefKeys.SkinOwned.Concat(PrefKeys.BackgroundOwned)) store.Set(key, stored);

        var world = new ShopWorld(store);
        world.Game.Frames(3);

        Assert.All(ShopLine.Every(world), line => Assert.True(line.LooksForSale()));
        Assert.All(ShopLine.Every(world), line => Assert.False(line.Item.Owned));
    }

    [Fact]
    public void With_an_empty_store_every_item_is_for_sale_and_the_defaults_are_equipped()
    {
        var world = new ShopWorld();
        world.Game.Frames(2);

        Assert.All(ShopLine.Every(world), line => Assert.True(line.LooksForSale()));
        // The default entries are read apart from the lines, since ShopLine lists only numbered
        // items that can be bought.
        Assert.True(world.Skins.Skins.Default.LooksEquipped());
        Assert.True(world.Backgrounds.Backgrounds.Default.LooksEquipped());
        Assert.False(world.Refs.NotEnoughCoinsPanel.ActiveSelf);
        Assert.Equal("0", world.Skins.shp1.Text);
    }

    [Fact]
    public void The_refresh_allocates_nothing()
    {
        var store = PreferencesStore.InMemory();
        // Marks every second key, so the refresh meets both owned and unowned items.
        foreach (var key in PrefKeys.SkinOwned.Concat(PrefKeys.BackgroundOwned).Where((_, i) => i % 2 == 0)) store.Set(key, 1);
        var world = new ShopWorld(store);
        // A frame runs before the count starts, so that work done once at the start is not charged
        // to the refresh.
        world.Game.Frame();

        // This counter covers the current thread alone, so tests running on other threads do not
        // disturb it. The loop in between must not allocate either, which is why it holds nothing
        // but the two calls.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            world.Skins.Skins.Refresh(store);
            world.Backgrounds.Backgrounds.Refresh(store);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
