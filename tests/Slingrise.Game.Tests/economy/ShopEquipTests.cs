/*
 * Plays through equipping skins and backgrounds in a ShopWorld and checks three things together:
 * the look on the ball or backdrop, the markers in the shop and the keys in the store. Each test
 * first makes items owned, by buying them or by filling the store, and then equips them through a
 * shop line, a button or the shop's own method. Some checks wait for a frame and others follow the
 * call directly, so where the frames stand is part of what is tested.
 */
using Slingrise.Engine.Storage;
using Slingrise.Game.economy;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.economy;

public class ShopEquipTests
{
    [Fact]
    public void Equipping_skin_2_then_skin_5_then_the_default()
    {
        var world = new ShopWorld();
        var (two, five) = (world.Skins.Skins[2], world.Skins.Skins[5]);
        // The balance covers exactly the two prices, so both purchases below can go through.
        world.Balance = two.Price + five.Price;
        world.Skins.butkhmst();
        world.Skins.buthlal();

        ShopLine.Of(world, ShopLine.Skin, 2).PressEquip();
        world.Game.Frame();
        Assert.Equal(Art.Skins[2], world.BallLook);
        Assert.True(two.LooksEquipped());

        ShopLine.Of(world, ShopLine.Skin, 5).PressEquip();
        world.Game.Frame();
        Assert.Equal(Art.Skins[5], world.BallLook);
        Assert.True(five.LooksEquipped());
        Assert.True(two.LooksOwned());
        Assert.False(two.EquippedMarker.ActiveSelf);
        Assert.False(world.Skins.Skins.Default.LooksEquipped());
        Assert.True(world.Skins.circleunquip.ActiveSelf);
        Assert.Equal(1, world.Store.Get(PrefKeys.SkinEquipped[2]));
        // Equipping skin 5 leaves skin 2's key at 1, so these keys do not tell which skin is worn;
        // the look and the markers do.
        Assert.Equal(1, world.Store.Get(PrefKeys.SkinEquipped[5]));

        // ToList takes a snapshot, so the comparison at the end shows that going back to the
        // default neither adds, removes nor changes an entry.
        var keys = world.Store.Entries.ToList();
        world.Skins.circleunquip.Get<Engine.Interface.UiButton>()!.Press();
        world.Game.Frame();
        Assert.Equal(Art.Ball, world.BallLook);
        Assert.True(world.Skins.Skins.Default.LooksEquipped());
        Assert.All([two, five], skin => Assert.True(skin.LooksOwned() && !skin.EquippedMarker.ActiveSelf));
        Assert.Equal(keys, world.Store.Entries);
    }

    [Fact]
    public void A_skin_owned_since_the_scene_began_shows_its_equip_control_again_beside_its_marker()
    {
        var store = PreferencesStore.InMemory();
        // Ownership is stored before the world is built, so the scene starts with skin 3 owned
        // instead of seeing it bought.
        store.Set(PrefKeys.SkinOwned[3], 1);
        var world = new ShopWorld(store);
        world.Game.Frame();

        world.Skins.tenzquipp();
        world.Game.Frame();

        var three = world.Skins.Skins[3];
        Assert.True(three.EquippedMarker.ActiveSelf);
        Assert.True(three.EquipControl.ActiveSelf);
        Assert.Equal(Art.Skins[3], world.BallLook);
    }

    [Fact]
    public void Background_4_loses_its_marker_from_the_next_frame_while_background_2_keeps_its_own()
    {
        var world = new ShopWorld();
        var (two, four) = (world.Backgrounds.Backgrounds[2], world.Backgrounds.Backgrounds[4]);
        world.Balance = two.Price + four.Price;
        world.Backgrounds.buyngommmmm();
        world.Backgrounds.buybombe();

        ShopLine.Of(world, ShopLine.Background, 4).PressEquip();
        Assert.True(four.LooksEquipped());
        world.Game.Frame();
        Assert.Equal(Art.Backgrounds[4], world.BackdropLook);
        Assert.True(four.LooksOwned());

        ShopLine.Of(world, ShopLine.Background, 2).PressEquip();
        // Several frames run so that a marker which is cleared only by a later frame would be
        // noticed.
        world.Game.Frames(3);
        Assert.Equal(Art.Backgrounds[2], world.BackdropLook);
        Assert.True(two.LooksEquipped());
        Assert.True(two.OwnedBadge.ActiveSelf);
        Assert.True(four.LooksOwned());
    }

    [Fact]
    public void Equipping_the_default_background_resets_every_owned_background_and_writes_no_key()
    {
        var world = new ShopWorld();
        var (one, three) = (world.Backgrounds.Backgrounds[1], world.Backgrounds.Backgrounds[3]);
        world.Balance = one.Price + three.Price;
        world.Backgrounds.buyhlalllll();
        world.Backgrounds.buyniceeeeee();
        // Background 1 is equipped first and then 3, which must put 1 back to merely owned. No
        // frame is run in this test, so the calls themselves have to bring about each change.
        world.Backgrounds.hlalquipp();
        world.Backgrounds.icequipp();
        Assert.True(one.LooksOwned());
        Assert.True(three.LooksEquipped());
        var keys = world.Store.Entries.ToList();

        world.Backgrounds.originalunquip.Get<Engine.Interface.UiButton>()!.Press();

        Assert.Equal(Art.BackgroundDefault, world.BackdropLook);
        Assert.True(world.Backgrounds.Backgrounds.Default.LooksEquipped());
        Assert.True(one.LooksOwned());
        Assert.True(three.LooksOwned());
        Assert.Equal(keys, world.Store.Entries);
    }
}
