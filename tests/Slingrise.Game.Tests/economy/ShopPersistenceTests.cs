/*
 * Buys one skin and one background in a world stored in a temporary folder, then opens a second
 * world on the same folder to see what was kept. The folder lives as long as the test instance,
 * and Dispose deletes it with its contents.
 */
using Slingrise.Engine.Storage;
using Slingrise.Game.economy;

namespace Slingrise.Game.Tests.economy;

public sealed class ShopPersistenceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-shop-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // a purchase writes no save of its own: a later save (a coin pickup's) or the quit keeps it
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Purchases_survive_a_fresh_start_on_the_same_folder(bool byQuitting)
    {
        var first = new ShopWorld(PreferencesStore.Open(_folder, _ => { }));
        first.Balance = 800;
        first.Skins.butbasket();
        first.Backgrounds.buyniceeeeee();
        if (byQuitting) first.Game.Engine.Quit();
        else first.Store.Save();

        var again = new ShopWorld(PreferencesStore.Open(_folder, _ => { }));
        again.Game.Frame();

        // 800 - 30 for skin 7 - 750 for background 3 = 20.
        Assert.Equal(20f, again.Balance);
        Assert.Equal(1, again.Store.Get(PrefKeys.SkinOwned[7]));
        Assert.Equal(1, again.Store.Get(PrefKeys.BackgroundOwned[3]));
        Assert.True(again.Skins.Skins[7].LooksOwned());
        Assert.True(again.Backgrounds.Backgrounds[3].LooksOwned());
        // Exactly the two bought items look owned, so the reload has not marked others.
        Assert.Equal(2, ShopLine.Every(again).Count(line => line.LooksOwned()));
    }
}
