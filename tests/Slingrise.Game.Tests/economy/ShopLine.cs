/*
 * Gives skins and backgrounds one common shape, so that a single theory can run over both shops.
 * All supplies pairs of shop and number, Of turns a pair into the line of a given world, and Every
 * does this for the whole list. A line keeps the objects of the scene it was made from, so it must
 * be fetched again after the world is recreated.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.economy;

namespace Slingrise.Game.Tests.economy;

/// <summary>one item of either shop, as a test drives and reads it: through its real controls.</summary>
internal sealed record ShopLine(ShopItem Item, SceneObject BuyControl, Action PressBuy, Action PressEquip, Func<bool> LooksOwned, Func<bool> LooksForSale)
{
    public const string Skin = "skin";
    public const string Background = "background";

    /// <summary>every skin and every background, by shop and number.</summary>
    public static TheoryData<string, int> All()
    {
        var data = new TheoryData<string, int>();
        // Skins come before backgrounds, the order in which the layout test expects to meet them.
        for (int n = 1; n <= 17; n++) data.Add(Skin, n);
        for (int n = 1; n <= 5; n++) data.Add(Background, n);
        return data;
    }

    /// <summary>
    /// Any shop name other than Skin is taken to mean a background.
    /// </summary>
    public static ShopLine Of(ShopWorld world, string shop, int number) =>
        shop == Skin ? OfSkin(world.Skins.Skins[number]) : OfBackground(world.Backgrounds.Backgrounds[number]);

    /// <summary>every line of both shops.</summary>
    public static IEnumerable<ShopLine> Every(ShopWorld world) =>
        All().Select(row => Of(world, (string)row[0], (int)row[1]));

    private static ShopLine OfSkin(SkinItem skin) =>
        new(skin, skin.FirstBuy, Press(skin.FirstBuy), Press(skin.EquipControl), skin.LooksOwned, skin.LooksForSale);

    private static ShopLine OfBackground(BackgroundItem background) =>
        new(background, background.BuyControl, Press(background.BuyControl), Press(background.EquipControl), background.LooksOwned, background.LooksForSale);

    /// <summary>
    /// The button is looked up when the action runs, not when the line is made; a control without
    /// one throws then.
    /// </summary>
    private static Action Press(SceneObject control) => () => control.Get<UiButton>()!.Press();
}
