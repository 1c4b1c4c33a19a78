using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.economy;

/// <summary>
/// the background shop: 5 course backgrounds bought once with coins and then equipped, plus the
/// default background. like the skin shop, it puts no look on the course when it is created and
/// restores ownership every frame; background 4 counts as owned whenever its key reads 1.
/// the per-background names are in buyingbackground.Backgrounds.cs.
/// </summary>
public sealed partial class buyingbackground : Behaviour
{
    /// <summary>prices, in shop order; each is also the balance its buy button asks for.</summary>
    private static readonly float[] Prices = [250, 500, 750, 1000, 1300];
    private const int OwnedWhenKeyReadsOne = 4;

    /// <summary>kept for the scene; no operation uses them.</summary>
    public UiText? shop1;
    public UiText? shop2;

    /// <summary>background n is Backgrounds[n], 1 to 5.</summary>
    public ShopShelf<BackgroundItem> Backgrounds { get; } = new(
        [.. Prices.Select((price, i) => new BackgroundItem(price, PrefKeys.BackgroundOwned[i + 1], i + 1 == OwnedWhenKeyReadsOne))]);

    public SceneObject originalquip { get => Backgrounds.Default.EquippedMarker; set => Backgrounds.Default.EquippedMarker = value; }
    public SceneObject originalunquip { get => Backgrounds.Default.EquipControl; set => Backgrounds.Default.EquipControl = value; }
    public string defaultt { get => Backgrounds.Default.Look; set => Backgrounds.Default.Look = value; }
    public SceneObject backgroundyyyy { get => Backgrounds.Wearer; set => Backgrounds.Wearer = value; }
    public SceneObject pluspanel { get => Backgrounds.NotEnoughPanel; set => Backgrounds.NotEnoughPanel = value; }

    protected override void OnCreated() => Backgrounds.Load(Store);

    protected override void EveryFrame() => Backgrounds.Refresh(Store);

    public void originallquip() => Backgrounds.EquipDefault();

    private void Offer(int background, Action purchaseStep) => Backgrounds.Offer(Store, background, purchaseStep);

    private void Purchase(int number)
    {
        var background = Backgrounds[number];
        if (Backgrounds.Spend(Store, background)) Store.Set(background.OwnedKey, 1);
    }

    private void Equip(int number) => Backgrounds.Equip(Backgrounds[number]);
}
