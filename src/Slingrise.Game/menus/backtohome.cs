using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.menus;

/// <summary>binds its own button to a return to the game scene.</summary>
public sealed class backtohome : Behaviour
{
    public UiButton back = null!;

    protected override void BeforeFirstFrame() => back.AddListener(backk);

    private void backk() => Scenes.Load(SceneNames.Game);
}
