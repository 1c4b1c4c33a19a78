using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Storage;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.economy;

/// <summary>
/// what every shop does with its items: check the balance, spend it, restore ownership every frame
/// and put one look on the dressed object. items are numbered from 1, as the shops count them.
/// </summary>
public sealed class ShopShelf<TItem>(TItem[] items) where TItem : ShopItem
{
    /// <summary>the always-available look, which has no price and no key.</summary>
    public ShopEntry Default { get; } = new();
    /// <summary>the object whose sprite shows the equipped look.</summary>
    public SceneObject Wearer { get; set; } = null!;
    /// <summary>opened whenever the balance is too low for a purchase.</summary>
    public SceneObject NotEnoughPanel { get; set; } = null!;
    /// <summary>says a purchase or a refusal out loud; none keeps the shop silent.</summary>
    public InterfaceSounds? Sounds { get; set; }

    public int Count => items.Length;

    public TItem this[int number] => number >= 1 && number <= items.Length
        ? items[number - 1]
        : throw new ArgumentOutOfRangeException(nameof(number), number, $"items are numbered 1 to {items.Length}");

    public void Load(PreferencesStore store)
    {
        foreach (var item in items) item.Load(store);
    }

    /// <summary>runs every frame: reads each item's key, allocates nothing.</summary>
    public void Refresh(PreferencesStore store)
    {
        foreach (var item in items)
            if (item.RefreshesAsOwned(store)) item.MarkOwned();
    }

    /// <summary>a buy button: runs the purchase step when the balance reaches the price, else opens the panel.</summary>
    public void Offer(PreferencesStore store, int number, Action purchaseStep)
    {
        if (CoinBalance.Read(store) >= this[number].Price) purchaseStep();
        else Refuse(this[number].Price);
    }

    /// <summary>
    /// takes the price and gives the item its owned look. checks the balance again, so no path can
    /// take it below 0: too little opens the panel and changes nothing. the caller writes the key.
    /// </summary>
    public bool Spend(PreferencesStore store, TItem item)
    {
        if (CoinBalance.Read(store) < item.Price)
        {
            Refuse(item.Price);
            return false;
        }
        CoinBalance.Add(store, -item.Price);
        item.MarkOwned();
        Sounds?.Play(Cue.Buy);
        return true;
    }

    private void Refuse(float price)
    {
        CoinShortfall.Refused(NotEnoughPanel, price);
        NotEnoughPanel.SetActive(true);
        Sounds?.Play(Cue.Denied);
    }

    public void Equip(TItem item)
    {
        Dress(item.Look);
        item.ShowEquipped();
        Default.ShowUnequipped();
        foreach (var other in items)
            if (other != item && other.Owned) other.ShowUnequipped();
    }

    public void EquipDefault()
    {
        Default.ShowEquipped();
        Dress(Default.Look);
        foreach (var item in items)
            if (item.Owned) item.ShowUnequipped();
    }

    private void Dress(string look) => Wearer.Get<Sprite>()!.Name = look;
}
