using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.economy;

namespace Slingrise.Game.menus;

/// <summary>the tutorial, shown in every new game scene until the player dismisses it once.</summary>
public sealed class TUT : Behaviour
{
    /// <summary>the ball's visible object; its drawing comes on when the tutorial is dismissed.</summary>
    public SceneObject player = null!;
    public UiButton skip = null!;
    /// <summary>the tutorial's panel.</summary>
    public SceneObject container = null!;

    protected override void BeforeFirstFrame()
    {
        if (Store.Get(PrefKeys.Tut) == 1) container.SetActive(false);
        skip.AddListener(io);
    }

    private void io()
    {
        Store.Set(PrefKeys.Tut, 1);
        player.Get<Sprite>()!.Enabled = true;
        container.SetActive(false);
    }
}
