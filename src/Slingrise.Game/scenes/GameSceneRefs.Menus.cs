using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.menus;

namespace Slingrise.Game.scenes;

/// <summary>what the menus part provides to the other parts of the game scene.</summary>
public sealed partial class GameSceneRefs
{
    /// <summary>home: the lobby shown over the run before it starts; Start hides it.</summary>
    public SceneObject Lobby { get; set; } = null!;
    /// <summary>shop: the full-screen shop panel, opened from the lobby; its back control is at the bottom.</summary>
    public SceneObject ShopPanel { get; set; } = null!;
    /// <summary>what the shop panel says until the shops fill it.</summary>
    public SceneObject ShopPlaceholder { get; set; } = null!;
    /// <summary>the full-screen prize-wheel panel, opened from the lobby; its back control is at the bottom.</summary>
    public SceneObject WheelPanel { get; set; } = null!;
    /// <summary>what the wheel panel says until the wheel fills it.</summary>
    public SceneObject WheelPlaceholder { get; set; } = null!;
    /// <summary>the wheel panel's back control (bc of backwheel).</summary>
    public UiButton WheelBack { get; set; } = null!;
    /// <summary>tx of backwheel: the wheel screen's title, drawn only while the wheel is open.</summary>
    public UiText WheelTitle { get; set; } = null!;
    /// <summary>the pause panel (PauseMenuUI) and its behaviour.</summary>
    public SceneObject PausePanel { get; set; } = null!;
    public PauseMenu PauseMenu { get; set; } = null!;
    /// <summary>the music sequencer; tryagain is left for the run's try-again control.</summary>
    public audiomanagergame Music { get; set; } = null!;
}
