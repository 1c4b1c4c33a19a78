using Slingrise.Engine.Objects;

namespace Slingrise.Game.economy;

/// <summary>what every line of a shop has, the always-available default included: a look, an equip control and an equipped marker.</summary>
public class ShopEntry
{
    /// <summary>the sprite name that equipping puts on the dressed object.</summary>
    public string Look { get; set; } = "";
    public SceneObject EquipControl { get; set; } = null!;
    public SceneObject EquippedMarker { get; set; } = null!;

    public virtual void ShowEquipped()
    {
        EquipControl.SetActive(false);
        EquippedMarker.SetActive(true);
    }

    public void ShowUnequipped()
    {
        EquippedMarker.SetActive(false);
        EquipControl.SetActive(true);
    }
}
