// every skin keeps the whole list of names it is given, also those no operation reads
#pragma warning disable IDE0051
using Slingrise.Engine.Objects;

namespace Slingrise.Game.economy;

// the names of each skin's parts and operations; every one of them reaches into Skins[n].
public sealed partial class buying
{
    // skin 1
    public string square { get => Skins[1].Look; set => Skins[1].Look = value; }
    /// <summary>
    /// Belongs to skin 1 despite the 10 in its name; skin 10's parts are the bomb ones. The
    /// property has no storage of its own, so setting it writes straight into the SkinItem. It must
    /// be set before the skin can be marked owned, because ShowOwnedLook calls SetActive on it
    /// without a null check.
    /// </summary>
    public SceneObject buy10 { get => Skins[1].FirstBuy; set => Skins[1].FirstBuy = value; }
    /// <summary>
    /// Hidden together with the first buy control by ShowOwnedLook, so both need an object even if
    /// a scene lays out only one visible button.
    /// </summary>
    public SceneObject buysquare { get => Skins[1].SecondBuy; set => Skins[1].SecondBuy = value; }
    /// <summary>
    /// The control that equips the skin, not one that takes it off: ShowEquipped switches it off
    /// and ShowUnequipped switches it on again.
    /// </summary>
    public SceneObject unquip { get => Skins[1].EquipControl; set => Skins[1].EquipControl = value; }
    /// <summary>
    /// The marker for a worn skin, the counterpart of unquip. ShopShelf.Equip also touches it on
    /// owned skins that aren't being equipped, so it has to be set for every skin that can become
    /// owned.
    /// </summary>
    public SceneObject quip { get => Skins[1].EquippedMarker; set => Skins[1].EquippedMarker = value; }
    /// <summary>
    /// Fixed when the SkinItem is constructed, hence no setter here. One letter separates it from
    /// buytenn, which is the purchase step.
    /// </summary>
    private float buyten => Skins[1].Price;
    /// <summary>
    /// Turns true through MarkOwned, by a purchase or by the ownership refresh, and has no way back
    /// to false. The shelf relies on it to choose which other skins get their equip control back
    /// when one is equipped.
    /// </summary>
    private bool first => Skins[1].Owned;
    /// <summary>
    /// A snapshot taken by Load, not a live read of the key; before Load runs it is 0, the same as
    /// for an absent key.
    /// </summary>
    private int one => Skins[1].OwnedCopy;
    /// <summary>
    /// Read by SkinItem.Load from a second key, right after the owned key. It plays no part in
    /// deciding ownership.
    /// </summary>
    private int oneq => Skins[1].EquippedCopy;
    /// <summary>
    /// The buy button's entry point. The purchase step is handed over as a delegate instead of
    /// being called here, so that it runs only if the offer lets it.
    /// </summary>
    public void buybuttonen() => Offer(1, buytenn);
    /// <summary>
    /// The one purchase step of the 17 that is public, so it can also be invoked without passing
    /// through Offer first.
    /// </summary>
    public void buytenn() => Purchase(1);
    /// <summary>
    /// Only names the item; changing the sprite and resetting the other skins' controls happens
    /// behind Equip, the same way for all skins.
    /// </summary>
    public void equipsquare() => Equip(1);

    // skin 2
    public string triangle { get => Skins[2].Look; set => Skins[2].Look = value; }
    public SceneObject khmstbtn { get => Skins[2].FirstBuy; set => Skins[2].FirstBuy = value; }
    public SceneObject buytr { get => Skins[2].SecondBuy; set => Skins[2].SecondBuy = value; }
    public SceneObject khmstunquip { get => Skins[2].EquipControl; set => Skins[2].EquipControl = value; }
    public SceneObject khmstquip { get => Skins[2].EquippedMarker; set => Skins[2].EquippedMarker = value; }
    private float buykhmst => Skins[2].Price;
    private bool second => Skins[2].Owned;
    private int two => Skins[2].OwnedCopy;
    private int twoq => Skins[2].EquippedCopy;
    /// <summary>
    /// Three names differ by a letter or so: butkhmst makes the offer, buykhmst is the price and
    /// buykhmstt is the purchase step. Mixing up the first and last would skip the offer.
    /// </summary>
    public void butkhmst() => Offer(2, buykhmstt);
    private void buykhmstt() => Purchase(2);
    public void khmstquipp() => Equip(2);

    // skin 3
    public string pol { get => Skins[3].Look; set => Skins[3].Look = value; }
    public SceneObject tenzbtn { get => Skins[3].FirstBuy; set => Skins[3].FirstBuy = value; }
    public SceneObject buypo { get => Skins[3].SecondBuy; set => Skins[3].SecondBuy = value; }
    public SceneObject tenzunquip { get => Skins[3].EquipControl; set => Skins[3].EquipControl = value; }
    /// <summary>
    /// ShowOwnedLook leaves a skin's marker alone, so becoming owned doesn't change whether this is
    /// visible; only equipping this skin, or another look while this one is owned, does.
    /// </summary>
    public SceneObject tenzquip { get => Skins[3].EquippedMarker; set => Skins[3].EquippedMarker = value; }
    /// <summary>
    /// Price of skin 3. It is easily confused with buyten, the price of skin 1.
    /// </summary>
    private float buytenz => Skins[3].Price;
    private bool third => Skins[3].Owned;
    private int three => Skins[3].OwnedCopy;
    private int threeq => Skins[3].EquippedCopy;
    public void buttenzz() => Offer(3, buytenzzz);
    private void buytenzzz() => Purchase(3);
    public void tenzquipp() => Equip(3);

    // skin 4
    public string star { get => Skins[4].Look; set => Skins[4].Look = value; }
    public SceneObject starbtn { get => Skins[4].FirstBuy; set => Skins[4].FirstBuy = value; }
    /// <summary>
    /// A scene object, while buystar is the price and buystarz the purchase step.
    /// </summary>
    public SceneObject buystart { get => Skins[4].SecondBuy; set => Skins[4].SecondBuy = value; }
    public SceneObject starunquip { get => Skins[4].EquipControl; set => Skins[4].EquipControl = value; }
    public SceneObject starquip { get => Skins[4].EquippedMarker; set => Skins[4].EquippedMarker = value; }
    private float buystar => Skins[4].Price;
    /// <summary>
    /// Whether skin 4 is owned; it fills the place that second and third have for skins 2 and 3.
    /// </summary>
    private bool force => Skins[4].Owned;
    private int four => Skins[4].OwnedCopy;
    private int fourq => Skins[4].EquippedCopy;
    /// <summary>
    /// The item number is given twice, here and inside buystarz. The two must agree, or the balance
    /// would be compared with one skin's price and another skin would be bought.
    /// </summary>
    public void butstarr() => Offer(4, buystarz);
    private void buystarz() => Purchase(4);
    public void starquipp() => Equip(4);

    // skin 5
    public string hlal { get => Skins[5].Look; set => Skins[5].Look = value; }
    public SceneObject hlalbtn { get => Skins[5].FirstBuy; set => Skins[5].FirstBuy = value; }
    public SceneObject buyhlal { get => Skins[5].SecondBuy; set => Skins[5].SecondBuy = value; }
    public SceneObject hlalunquip { get => Skins[5].EquipControl; set => Skins[5].EquipControl = value; }
    public SceneObject hlalquip { get => Skins[5].EquippedMarker; set => Skins[5].EquippedMarker = value; }
    private float buyhlall => Skins[5].Price;
    private bool fifth => Skins[5].Owned;
    private int five => Skins[5].OwnedCopy;
    private int fiveq => Skins[5].EquippedCopy;
    /// <summary>
    /// ShopShelf.Offer accepts a balance equal to the price: with a price of 50, a balance of 50
    /// runs the step and 49 opens the panel for too few coins.
    /// </summary>
    public void buthlal() => Offer(5, buyhlalz);
    private void buyhlalz() => Purchase(5);
    public void hlalquipp() => Equip(5);

    // skin 6
    public string foot { get => Skins[6].Look; set => Skins[6].Look = value; }
    public SceneObject footbtn { get => Skins[6].FirstBuy; set => Skins[6].FirstBuy = value; }
    public SceneObject buyfoot { get => Skins[6].SecondBuy; set => Skins[6].SecondBuy = value; }
    public SceneObject footunquip { get => Skins[6].EquipControl; set => Skins[6].EquipControl = value; }
    public SceneObject footquip { get => Skins[6].EquippedMarker; set => Skins[6].EquippedMarker = value; }
    private float buyfoott => Skins[6].Price;
    private bool sixth => Skins[6].Owned;
    private int six => Skins[6].OwnedCopy;
    private int sixq => Skins[6].EquippedCopy;
    public void butfoot() => Offer(6, buyfott);
    /// <summary>
    /// Spelled with one o, since buyfoot is already the second buy control and buyfoott the price.
    /// </summary>
    private void buyfott() => Purchase(6);
    public void footquipp() => Equip(6);

    // skin 7
    public string basket { get => Skins[7].Look; set => Skins[7].Look = value; }
    public SceneObject basketbtn { get => Skins[7].FirstBuy; set => Skins[7].FirstBuy = value; }
    public SceneObject buybasket { get => Skins[7].SecondBuy; set => Skins[7].SecondBuy = value; }
    public SceneObject basketunquip { get => Skins[7].EquipControl; set => Skins[7].EquipControl = value; }
    public SceneObject basketquip { get => Skins[7].EquippedMarker; set => Skins[7].EquippedMarker = value; }
    private float buybaskett => Skins[7].Price;
    /// <summary>
    /// Equipping another skin while this is false leaves skin 7's controls untouched, which keeps
    /// an equip control from appearing on a skin that hasn't been bought.
    /// </summary>
    private bool seventh => Skins[7].Owned;
    private int seven => Skins[7].OwnedCopy;
    private int sevenq => Skins[7].EquippedCopy;
    public void butbasket() => Offer(7, buybaskettt);
    private void buybaskettt() => Purchase(7);
    public void basketquipp() => Equip(7);

    // skin 8
    public string bowling { get => Skins[8].Look; set => Skins[8].Look = value; }
    public SceneObject bowlingbtn { get => Skins[8].FirstBuy; set => Skins[8].FirstBuy = value; }
    public SceneObject buybowling { get => Skins[8].SecondBuy; set => Skins[8].SecondBuy = value; }
    public SceneObject bowlingunquip { get => Skins[8].EquipControl; set => Skins[8].EquipControl = value; }
    public SceneObject bowlingquip { get => Skins[8].EquippedMarker; set => Skins[8].EquippedMarker = value; }
    private float buybowlingg => Skins[8].Price;
    private bool eightth => Skins[8].Owned;
    /// <summary>
    /// Doesn't follow a purchase made in the same scene. If the key was absent at Load this is 0;
    /// after buying, eightth is true but eight is still 0, so OwnedSinceCreation stays false and
    /// the look set by MarkOwned at the purchase is what remains.
    /// </summary>
    private int eight => Skins[8].OwnedCopy;
    private int eightq => Skins[8].EquippedCopy;
    public void butbowling() => Offer(8, buybowlinggg);
    private void buybowlinggg() => Purchase(8);
    public void bowlingquipp() => Equip(8);

    // skin 9
    public string poki { get => Skins[9].Look; set => Skins[9].Look = value; }
    public SceneObject pokibtn { get => Skins[9].FirstBuy; set => Skins[9].FirstBuy = value; }
    public SceneObject buypoki { get => Skins[9].SecondBuy; set => Skins[9].SecondBuy = value; }
    public SceneObject pokiunquip { get => Skins[9].EquipControl; set => Skins[9].EquipControl = value; }
    public SceneObject pokiquip { get => Skins[9].EquippedMarker; set => Skins[9].EquippedMarker = value; }
    private float buypokii => Skins[9].Price;
    private bool nineth => Skins[9].Owned;
    private int nine => Skins[9].OwnedCopy;
    private int nineq => Skins[9].EquippedCopy;
    /// <summary>
    /// The shelf checks the price here and again in Spend, so a balance that shrinks between the
    /// two is still caught before coins are taken.
    /// </summary>
    public void butpoki() => Offer(9, buypokiiii);
    private void buypokiiii() => Purchase(9);
    public void pokiquipp() => Equip(9);

    // skin 10
    public string bomb { get => Skins[10].Look; set => Skins[10].Look = value; }
    public SceneObject bombbtn { get => Skins[10].FirstBuy; set => Skins[10].FirstBuy = value; }
    public SceneObject buybomb { get => Skins[10].SecondBuy; set => Skins[10].SecondBuy = value; }
    public SceneObject bombunquip { get => Skins[10].EquipControl; set => Skins[10].EquipControl = value; }
    public SceneObject bombquip { get => Skins[10].EquippedMarker; set => Skins[10].EquippedMarker = value; }
    private float buybombb => Skins[10].Price;
    private bool tenth => Skins[10].Owned;
    /// <summary>
    /// The stored ownership of skin 10, unrelated to buyten and buy10, which belong to skin 1.
    /// </summary>
    private int ten => Skins[10].OwnedCopy;
    private int tenq => Skins[10].EquippedCopy;
    public void butbomb() => Offer(10, buybombbb);
    private void buybombbb() => Purchase(10);
    public void bombquipp() => Equip(10);

    // skin 11
    public string nuke { get => Skins[11].Look; set => Skins[11].Look = value; }
    public SceneObject nukebtn { get => Skins[11].FirstBuy; set => Skins[11].FirstBuy = value; }
    public SceneObject buynuke { get => Skins[11].SecondBuy; set => Skins[11].SecondBuy = value; }
    public SceneObject nukeunquip { get => Skins[11].EquipControl; set => Skins[11].EquipControl = value; }
    public SceneObject nukequip { get => Skins[11].EquippedMarker; set => Skins[11].EquippedMarker = value; }
    private float buynukee => Skins[11].Price;
    private bool eleventh => Skins[11].Owned;
    private int eleven => Skins[11].OwnedCopy;
    /// <summary>
    /// Can be 1 for several skins at once, since each has its own key; it does not tell which skin
    /// is worn now.
    /// </summary>
    private int elevenq => Skins[11].EquippedCopy;
    public void butnuke() => Offer(11, buynukeee);
    private void buynukeee() => Purchase(11);
    public void nukequipp() => Equip(11);

    // skin 12
    public string ice { get => Skins[12].Look; set => Skins[12].Look = value; }
    public SceneObject icebtn { get => Skins[12].FirstBuy; set => Skins[12].FirstBuy = value; }
    public SceneObject buyice { get => Skins[12].SecondBuy; set => Skins[12].SecondBuy = value; }
    public SceneObject iceunquip { get => Skins[12].EquipControl; set => Skins[12].EquipControl = value; }
    public SceneObject icequip { get => Skins[12].EquippedMarker; set => Skins[12].EquippedMarker = value; }
    private float buyicee => Skins[12].Price;
    private bool twelveth => Skins[12].Owned;
    private int twelve => Skins[12].OwnedCopy;
    private int twelveq => Skins[12].EquippedCopy;
    public void butice() => Offer(12, buyiceee);
    private void buyiceee() => Purchase(12);
    /// <summary>
    /// In ShopShelf.Equip the sprite takes this skin's look first, then its marker goes on, then
    /// the default and each other owned skin go back to unequipped. Changing from an owned skull to
    /// ice therefore turns the skull's marker off.
    /// </summary>
    public void icequipp() => Equip(12);

    // skin 13
    public string skull { get => Skins[13].Look; set => Skins[13].Look = value; }
    public SceneObject skullbtn { get => Skins[13].FirstBuy; set => Skins[13].FirstBuy = value; }
    /// <summary>
    /// Setting a different object later doesn't hide it by itself; it goes inactive the next time
    /// skin 13 is marked owned.
    /// </summary>
    public SceneObject buyskull { get => Skins[13].SecondBuy; set => Skins[13].SecondBuy = value; }
    public SceneObject skullunquip { get => Skins[13].EquipControl; set => Skins[13].EquipControl = value; }
    public SceneObject skullquip { get => Skins[13].EquippedMarker; set => Skins[13].EquippedMarker = value; }
    private float buyskulll => Skins[13].Price;
    private bool thirteenth => Skins[13].Owned;
    private int thirteen => Skins[13].OwnedCopy;
    private int thirteenq => Skins[13].EquippedCopy;
    public void butskull() => Offer(13, buyskullll);
    private void buyskullll() => Purchase(13);
    public void skullquipp() => Equip(13);

    // skin 14
    public string toss { get => Skins[14].Look; set => Skins[14].Look = value; }
    public SceneObject tossbtn { get => Skins[14].FirstBuy; set => Skins[14].FirstBuy = value; }
    public SceneObject buytoss { get => Skins[14].SecondBuy; set => Skins[14].SecondBuy = value; }
    public SceneObject tossunquip { get => Skins[14].EquipControl; set => Skins[14].EquipControl = value; }
    public SceneObject tossquip { get => Skins[14].EquippedMarker; set => Skins[14].EquippedMarker = value; }
    private float buytosss => Skins[14].Price;
    /// <summary>
    /// Ownership of skin 14, not 40; the number in Skins[14] is what counts.
    /// </summary>
    private bool fortiinth => Skins[14].Owned;
    private int fourteen => Skins[14].OwnedCopy;
    private int fourteenq => Skins[14].EquippedCopy;
    public void buttoss() => Offer(14, buytossss);
    private void buytossss() => Purchase(14);
    public void tossquipp() => Equip(14);

    // skin 15
    public string rocket { get => Skins[15].Look; set => Skins[15].Look = value; }
    public SceneObject rocketbtn { get => Skins[15].FirstBuy; set => Skins[15].FirstBuy = value; }
    public SceneObject buyrocket { get => Skins[15].SecondBuy; set => Skins[15].SecondBuy = value; }
    public SceneObject rocketunquip { get => Skins[15].EquipControl; set => Skins[15].EquipControl = value; }
    public SceneObject rocketquip { get => Skins[15].EquippedMarker; set => Skins[15].EquippedMarker = value; }
    private float buyrockett => Skins[15].Price;
    /// <summary>
    /// Ownership of skin 15. The snapshot fifteen can differ from it after a purchase.
    /// </summary>
    private bool fiftiinth => Skins[15].Owned;
    private int fifteen => Skins[15].OwnedCopy;
    private int fifteenq => Skins[15].EquippedCopy;
    public void butrocket() => Offer(15, buyrockettt);
    private void buyrockettt() => Purchase(15);
    public void rocketquipp() => Equip(15);

    // skin 16
    public string peace { get => Skins[16].Look; set => Skins[16].Look = value; }
    public SceneObject peacebtn { get => Skins[16].FirstBuy; set => Skins[16].FirstBuy = value; }
    public SceneObject buypeace { get => Skins[16].SecondBuy; set => Skins[16].SecondBuy = value; }
    public SceneObject peaceunquip { get => Skins[16].EquipControl; set => Skins[16].EquipControl = value; }
    public SceneObject peacequip { get => Skins[16].EquippedMarker; set => Skins[16].EquippedMarker = value; }
    private float buypeacee => Skins[16].Price;
    /// <summary>
    /// Stays true for as long as this SkinItem lives, whatever is later written to the key.
    /// </summary>
    private bool sixteenth => Skins[16].Owned;
    private int sixteen => Skins[16].OwnedCopy;
    private int sixteenq => Skins[16].EquippedCopy;
    /// <summary>
    /// Operations hands this out as skin 16's buy action, so buypeaceeee can stay private and still
    /// be reached through the offer.
    /// </summary>
    public void butpeace() => Offer(16, buypeaceeee);
    private void buypeaceeee() => Purchase(16);
    public void peacequipp() => Equip(16);

    // skin 17
    public string ufo { get => Skins[17].Look; set => Skins[17].Look = value; }
    public SceneObject ufobtn { get => Skins[17].FirstBuy; set => Skins[17].FirstBuy = value; }
    public SceneObject buyufo { get => Skins[17].SecondBuy; set => Skins[17].SecondBuy = value; }
    public SceneObject ufounquip { get => Skins[17].EquipControl; set => Skins[17].EquipControl = value; }
    public SceneObject ufoquip { get => Skins[17].EquippedMarker; set => Skins[17].EquippedMarker = value; }
    /// <summary>
    /// The price of skin 17, without the buy prefix that the other price names carry.
    /// </summary>
    private float ufoo => Skins[17].Price;
    private bool seventeenth => Skins[17].Owned;
    private int seventeen => Skins[17].OwnedCopy;
    private int seventeenq => Skins[17].EquippedCopy;
    public void butufo() => Offer(17, buyufoooo);
    private void buyufoooo() => Purchase(17);
    /// <summary>
    /// The last skin. Numbers start at 1, so in a ShopShelf this is array index 16, and a shelf
    /// holding fewer than 17 items throws ArgumentOutOfRangeException for it. A further skin needs
    /// its own block like this one and a case in Operations.
    /// </summary>
    public void ufoquipp() => Equip(17);

    /// <summary>what skin n's buy controls and equip control invoke.</summary>
    public (Action Buy, Action Equip) Operations(int number) => number switch
    {
        1 => (buybuttonen, equipsquare),
        2 => (butkhmst, khmstquipp),
        3 => (buttenzz, tenzquipp),
        4 => (butstarr, starquipp),
        5 => (buthlal, hlalquipp),
        6 => (butfoot, footquipp),
        7 => (butbasket, basketquipp),
        8 => (butbowling, bowlingquipp),
        9 => (butpoki, pokiquipp),
        10 => (butbomb, bombquipp),
        11 => (butnuke, nukequipp),
        12 => (butice, icequipp),
        13 => (butskull, skullquipp),
        14 => (buttoss, tossquipp),
        15 => (butrocket, rocketquipp),
        16 => (butpeace, peacequipp),
        17 => (butufo, ufoquipp),
        _ => throw new ArgumentOutOfRangeException(nameof(number), number, "skins are numbered 1 to 17"),
    };
}
