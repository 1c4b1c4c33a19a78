using Slingrise.Engine.Objects;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.scenes;

/// <summary>what the menus part provides to the parts built on it.</summary>
public sealed class MenusRefs
{
    /// <summary>home: the lobby shown over the run before it starts; Start hides it.</summary>
    public required SceneObject Lobby { get; init; }
    /// <summary>shop: the full-screen shop panel, opened from the lobby; its back control is at the bottom.</summary>
    public required SceneObject ShopPanel { get; init; }
    /// <summary>what the shop panel says until the shops fill it.</summary>
    public required SceneObject ShopPlaceholder { get; init; }
    /// <summary>the full-screen prize-wheel panel, opened from the lobby; its back control is at the bottom.</summary>
    public required SceneObject WheelPanel { get; init; }
    /// <summary>what the wheel panel says until the wheel fills it.</summary>
    public required SceneObject WheelPlaceholder { get; init; }
    /// <summary>the pause panel (PauseMenuUI) and its behaviour.</summary>
    public required SceneObject PausePanel { get; init; }
    public required PauseMenu PauseMenu { get; init; }
    /// <summary>asks before a control of the pause panel throws a run in progress away.</summary>
    public required LeaveRunGuard LeaveRun { get; init; }
    /// <summary>the lobby's switch between itself and the shop panel.</summary>
    public required shophomeicon ShopSwitch { get; init; }
    /// <summary>opens the prize-wheel panel over the lobby.</summary>
    public required Action OpenWheel { get; init; }
    /// <summary>the music sequencer; its tryagain is the run's try-again control, which the run part gives it.</summary>
    public required audiomanagergame Music { get; init; }
    /// <summary>what the interface makes heard: presses, refusals, purchases, the wheels, revives.</summary>
    public required InterfaceSounds Sounds { get; init; }
}
