using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.economy;

/// <summary>
/// the skin shop: 17 ball skins bought once with coins and then equipped, plus the default skin.
/// the shop puts no look on the ball when it is created; it restores ownership only, every frame.
/// the per-skin names the scene wires and the controls invoke are in buying.Skins.cs.
/// </summary>
public sealed partial class buying : Behaviour
{
    /// <summary>prices, in shop order; each is also the balance its buy button asks for.</summary>
    private static readonly float[] Prices = [10, 10, 10, 15, 20, 25, 30, 35, 40, 45, 50, 100, 200, 300, 400, 500, 1000];

    public UiText shp1 = null!;
    public UiText shp2 = null!;

    /// <summary>skin n is Skins[n], 1 to 17.</summary>
    public ShopShelf<SkinItem> Skins { get; } = new(
        [.. Prices.Select((price, i) => new SkinItem(price, PrefKeys.SkinOwned[i + 1], PrefKeys.SkinEquipped[i + 1]))]);

    public string circle { get => Skins.Default.Look; set => Skins.Default.Look = value; }
    public SceneObject player { get => Skins.Wearer; set => Skins.Wearer = value; }
    public SceneObject circlequip { get => Skins.Default.EquippedMarker; set => Skins.Default.EquippedMarker = value; }
    public SceneObject circleunquip { get => Skins.Default.EquipControl; set => Skins.Default.EquipControl = value; }
    public SceneObject pluspanel { get => Skins.NotEnoughPanel; set => Skins.NotEnoughPanel = value; }

    protected override void OnCreated() => Skins.Load(Store);

    protected override void EveryFrame() => Skins.Refresh(Store);

    public void originalquip() => Skins.EquipDefault();

    public void quitplusshoppanel() => pluspanel.SetActive(false);

    private void Offer(int skin, Action purchaseStep) => Skins.Offer(Store, skin, purchaseStep);

    private void Purchase(int number)
    {
        var skin = Skins[number];
        if (!Skins.Spend(Store, skin)) return;
        shp1.SetNumber(CoinBalance.Read(Store));
        shp2.SetNumber(CoinBalance.Read(Store));
        Store.Set(skin.OwnedKey, 1);
    }

    // equipping remembers the skin in its own key; no other skin's key is touched
    private void Equip(int number)
    {
        var skin = Skins[number];
        Skins.Equip(skin);
        Store.Set(skin.EquippedKey, 1);
    }
}
