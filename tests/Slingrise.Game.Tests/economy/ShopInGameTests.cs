/*
 * Plays the shop inside the full game scene, headless, and checks what reaches the store, the
 * sprites and the coin text. Both tests start a game on that scene and run one frame before
 * looking anything up. Presses go to a UiButton found by object name or through a shop entry's own
 * control, so the purchase runs through the interface rather than by calling the shop's methods.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.economy;

public class ShopInGameTests : FreshClassWideValues
{
    [Fact]
    public void In_the_game_scene_a_player_opens_the_shop_buys_and_equips_with_the_pointer()
    {
        var store = PreferencesStore.InMemory();
        // The entries at index 1 of the two shops cost 260 together, so 520 coins must end as 260
        // in the store and in the text.
        store.Set(PrefKeys.Shopcoin, 520);
        store.Set(PrefKeys.Tut, 1); // no tutorial over the lobby
        var game = Games.Start(GameScene.Name, store);
        game.Frame();
        var skins = game.Scene.All<buying>().Single();
        var backgrounds = game.Scene.All<buyingbackground>().Single();

        // The order matters: each entry is bought before its equip control is pressed, and the
        // backgrounds are reached through their tab.
        game.Press(Button(game, "shop"));
        game.Press(skins.Skins[1].FirstBuy.Get<UiButton>()!);
        game.Press(skins.Skins[1].EquipControl.Get<UiButton>()!);
        game.Press(Button(game, "backgrounds tab"));
        game.Press(backgrounds.Backgrounds[1].BuyControl.Get<UiButton>()!);
        game.Press(backgrounds.Backgrounds[1].EquipControl.Get<UiButton>()!);
        game.Frame();

        Assert.Equal(260f, CoinBalance.Read(store));
        Assert.Equal(Art.Skins[1], skins.player.Get<Sprite>()!.Name);
        Assert.Equal(Art.Backgrounds[1], backgrounds.backgroundyyyy.Get<Sprite>()!.Name);
        Assert.Equal("260", skins.shp1.Text);
        Assert.False(game.Scene.Find("placeholder")!.ActiveInHierarchy);
    }

    [Fact]
    public void The_course_background_fills_the_view_behind_the_course()
    {
        var game = Games.Start(GameScene.Name, width: 800, height: 600);
        game.Frame();
        var backdrop = game.Scene.All<buyingbackground>().Single().backgroundyyyy.Get<Sprite>()!;
        var camera = game.Scene.MainCamera!;

        // The 3 is a number of decimal places, not a tolerance.
        Assert.Equal(camera.VisibleWidth, backdrop.Size.X, 3);
        Assert.Equal(camera.VisibleHeight, backdrop.Size.Y, 3);
        // The comparison is strict, so a sprite that shares the backdrop's order fails the test
        // too.
        Assert.True(game.Scene.All<Sprite>().Where(s => s != backdrop).All(s => s.Order > backdrop.Order));
    }

    private static UiButton Button(HeadlessGame game, string name) =>
        game.Scene.All<UiButton>().First(button => button.Object.Name == name);
}
