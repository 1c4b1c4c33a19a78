using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.economy;

namespace Slingrise.Game.menus;

/// <summary>shows a stored number (the best score, the coin balance) and follows its changes.</summary>
public sealed class StoredNumberText : Behaviour
{
    public FloatKey key;
    public UiText text = null!;

    protected override void EveryFrame() => text.SetNumber(Store.Get(key));
}
