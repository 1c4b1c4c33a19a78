/*
 * Texts for the two shops: button and state words are single fields, item names are arrays. The
 * arrays count from 0 while shop numbers and keys count from 1, so skin number 4 is SkinNames[3],
 * "Star", under "shop.skin 4". An entry inserted in the middle would shift every later name to
 * another number. Ice, Bomb and Skull stand in both arrays under separate keys, so each can be
 * translated on its own.
 */
namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    /// <summary>the skin and background shops.</summary>
    public static class Shop
    {
        public static readonly TextKey Skins = new("shop.skins", "SKINS");
        public static readonly TextKey Backgrounds = new("shop.backgrounds", "BACKGROUNDS");
        public static readonly TextKey Buy = new("shop.buy", "BUY");
        /// <summary>
        /// With 500 in place of {price} this reads "BUY  500", both spaces kept.
        /// </summary>
        public static readonly TextKey BuyFor = new("shop.buy for", "BUY  {price}");
        public static readonly TextKey Equip = new("shop.equip", "EQUIP");
        public static readonly TextKey Equipped = new("shop.equipped", "EQUIPPED");
        public static readonly TextKey Owned = new("shop.owned", "OWNED");
        public static readonly TextKey Free = new("shop.free", "FREE");
        /// <summary>
        /// Stands outside both name arrays, so it takes up no shop number.
        /// </summary>
        public static readonly TextKey Classic = new("shop.classic", "Classic");

        /// <summary>the skins' names, by shop number from 1.</summary>
        public static readonly TextKey[] SkinNames =
        [
            new("shop.skin 1", "Square"), new("shop.skin 2", "Triangle"), new("shop.skin 3", "Polygon"), new("shop.skin 4", "Star"),
            new("shop.skin 5", "Crescent"), new("shop.skin 6", "Football"), new("shop.skin 7", "Basketball"), new("shop.skin 8", "Bowling"),
            new("shop.skin 9", "Two-tone"), new("shop.skin 10", "Bomb"), new("shop.skin 11", "Nuke"), new("shop.skin 12", "Ice"),
            new("shop.skin 13", "Skull"), new("shop.skin 14", "Coin toss"), new("shop.skin 15", "Rocket"), new("shop.skin 16", "Peace"),
            new("shop.skin 17", "UFO"),
        ];

        /// <summary>the backgrounds' names, by shop number from 1.</summary>
        public static readonly TextKey[] BackgroundNames =
        [
            new("shop.background 1", "Crescent moon"), new("shop.background 2", "Stars"), new("shop.background 3", "Ice"),
            new("shop.background 4", "Bomb"), new("shop.background 5", "Skull"),
        ];
    }
}
