// every background keeps the whole list of names it is given, also those no operation reads
#pragma warning disable IDE0051
using Slingrise.Engine.Objects;

namespace Slingrise.Game.economy;

// the names of each background's parts and operations; every one of them reaches into Backgrounds[n].
public sealed partial class buyingbackground
{
    // background 1
    public SceneObject hlalbtn { get => Backgrounds[1].BuyControl; set => Backgrounds[1].BuyControl = value; }
    /// <summary>
    /// Despite its name, this is the control that equips the background, while hlalquip below is
    /// the marker shown for an equipped one; swapping the two would still compile, since both are
    /// SceneObject.
    /// </summary>
    public SceneObject hlalunquip { get => Backgrounds[1].EquipControl; set => Backgrounds[1].EquipControl = value; }
    public SceneObject hlalquip { get => Backgrounds[1].EquippedMarker; set => Backgrounds[1].EquippedMarker = value; }
    /// <summary>
    /// A scene object, not an operation: the buying starts in buyhlalllll.
    /// </summary>
    public SceneObject buyhlal { get => Backgrounds[1].OwnedBadge; set => Backgrounds[1].OwnedBadge = value; }
    /// <summary>
    /// Read-only view of the price the shelf item was built with: Prices[0], 250. Changing a price
    /// means changing that array.
    /// </summary>
    private float buyhlall => Backgrounds[1].Price;
    public string hlal { get => Backgrounds[1].Look; set => Backgrounds[1].Look = value; }
    private bool first => Backgrounds[1].Owned;
    private int onesq => Backgrounds[1].OwnedCopy;
    /// <summary>
    /// Passes the purchase on as a delegate instead of calling it, so no coins are spent in this
    /// method itself; Backgrounds.Offer receives it together with Store and the number. The number
    /// here and the one inside the step must match, or one background would be offered and another
    /// bought.
    /// </summary>
    public void buyhlalllll() => Offer(1, buyhlallll);
    /// <summary>
    /// Stores 1 under the background's OwnedKey only after Backgrounds.Spend returns true; when it
    /// returns false, nothing is written here.
    /// </summary>
    private void buyhlallll() => Purchase(1);
    /// <summary>
    /// Goes straight to Backgrounds.Equip and, unlike the skin shop's Equip, writes no key of its
    /// own.
    /// </summary>
    public void hlalquipp() => Equip(1);

    // background 2
    public SceneObject ngombtn { get => Backgrounds[2].BuyControl; set => Backgrounds[2].BuyControl = value; }
    public SceneObject ngomunquip { get => Backgrounds[2].EquipControl; set => Backgrounds[2].EquipControl = value; }
    public SceneObject ngomquip { get => Backgrounds[2].EquippedMarker; set => Backgrounds[2].EquippedMarker = value; }
    public SceneObject buyngom { get => Backgrounds[2].OwnedBadge; set => Backgrounds[2].OwnedBadge = value; }
    /// <summary>
    /// The shelf counts from 1 and the array from 0, so background 2 costs Prices[1], 500.
    /// </summary>
    private float buyngomm => Backgrounds[2].Price;
    public string ngom { get => Backgrounds[2].Look; set => Backgrounds[2].Look = value; }
    private bool second => Backgrounds[2].Owned;
    private int twosq => Backgrounds[2].OwnedCopy;
    /// <summary>
    /// Five m's for the offer, four for the purchase step: one m too many in the argument would
    /// compile and hand the offer to itself as its own purchase step.
    /// </summary>
    public void buyngommmmm() => Offer(2, buyngommmm);
    private void buyngommmm() => Purchase(2);
    public void ngomquipp() => Equip(2);

    // background 3
    public SceneObject icebtn { get => Backgrounds[3].BuyControl; set => Backgrounds[3].BuyControl = value; }
    public SceneObject iceunquip { get => Backgrounds[3].EquipControl; set => Backgrounds[3].EquipControl = value; }
    public SceneObject icequip { get => Backgrounds[3].EquippedMarker; set => Backgrounds[3].EquippedMarker = value; }
    public SceneObject buyice { get => Backgrounds[3].OwnedBadge; set => Backgrounds[3].OwnedBadge = value; }
    private float buyicee => Backgrounds[3].Price;
    public string ice { get => Backgrounds[3].Look; set => Backgrounds[3].Look = value; }
    private bool third => Backgrounds[3].Owned;
    private int threesq => Backgrounds[3].OwnedCopy;
    public void buyniceeeeee() => Offer(3, buyniceeee);
    private void buyniceeee() => Purchase(3);
    public void icequipp() => Equip(3);

    // background 4
    public SceneObject bombbtn { get => Backgrounds[4].BuyControl; set => Backgrounds[4].BuyControl = value; }
    public SceneObject bombunquip { get => Backgrounds[4].EquipControl; set => Backgrounds[4].EquipControl = value; }
    public SceneObject bombquip { get => Backgrounds[4].EquippedMarker; set => Backgrounds[4].EquippedMarker = value; }
    public SceneObject buybomb { get => Backgrounds[4].OwnedBadge; set => Backgrounds[4].OwnedBadge = value; }
    private float buybombb => Backgrounds[4].Price;
    public string bomb { get => Backgrounds[4].Look; set => Backgrounds[4].Look = value; }
    /// <summary>
    /// Background 4 is the only one built with a true third argument: index 3 gives 3 + 1 ==
    /// OwnedWhenKeyReadsOne, so its ownership follows a different rule from the other four.
    /// </summary>
    private bool forth => Backgrounds[4].Owned;
    private int foursq => Backgrounds[4].OwnedCopy;
    public void buybombe() => Offer(4, buybombee);
    private void buybombee() => Purchase(4);
    public void bombquipp() => Equip(4);

    // background 5
    public SceneObject skullbtn { get => Backgrounds[5].BuyControl; set => Backgrounds[5].BuyControl = value; }
    public SceneObject skullunquip { get => Backgrounds[5].EquipControl; set => Backgrounds[5].EquipControl = value; }
    public SceneObject skullquip { get => Backgrounds[5].EquippedMarker; set => Backgrounds[5].EquippedMarker = value; }
    public SceneObject buyskull { get => Backgrounds[5].OwnedBadge; set => Backgrounds[5].OwnedBadge = value; }
    private float buyskulll => Backgrounds[5].Price;
    public string skull { get => Backgrounds[5].Look; set => Backgrounds[5].Look = value; }
    private bool fifth => Backgrounds[5].Owned;
    private int fivesq => Backgrounds[5].OwnedCopy;
    /// <summary>
    /// Background 5 uses the last price, Prices[4], 1300. A sixth would need its own price, a block
    /// of names like this one and an arm in Operations, which throws for 6 until then.
    /// </summary>
    public void buyskulle() => Offer(5, buyskullee);
    private void buyskullee() => Purchase(5);
    public void skullquipp() => Equip(5);

    /// <summary>what background n's buy control and equip control invoke.</summary>
    public (Action Buy, Action Equip) Operations(int number) => number switch
    {
        1 => (buyhlalllll, hlalquipp),
        2 => (buyngommmmm, ngomquipp),
        3 => (buyniceeeeee, icequipp),
        4 => (buybombe, bombquipp),
        5 => (buyskulle, skullquipp),
        _ => throw new ArgumentOutOfRangeException(nameof(number), number, "backgrounds are numbered 1 to 5"),
    };
}
