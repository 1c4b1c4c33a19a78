using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Game.flight;

namespace Slingrise.Game.scenes;

/// <summary>what the flight part provides to the other parts of the game scene.</summary>
public sealed partial class GameSceneRefs
{
    /// <summary>the ball's object (also its visible object, hidden at the end of a death).</summary>
    public SceneObject Ball { get; set; } = null!;
    public Player BallPlayer { get; set; } = null!;
    public RigidBody BallBody { get; set; } = null!;
    /// <summary>plays "go anim" and "onop".</summary>
    public AnimationController BallAnimation { get; set; } = null!;
    /// <summary>the object with the main camera, <see cref="MatchWidth"/> and <see cref="Followplayer"/>.</summary>
    public SceneObject CameraObject { get; set; } = null!;

    /// <summary>the course background drawn behind everything, following the camera; the background shop changes its picture.</summary>
    public Sprite BackgroundSprite { get; set; } = null!;
    /// <summary>slowbg: dims the course while aiming (its sprite drawing is switched).</summary>
    public SceneObject SlowBackdrop { get; set; } = null!;

    /// <summary>pb: the in-run display, with room at its top right for the pause control.</summary>
    public SceneObject InRunDisplay { get; set; } = null!;
    /// <summary>sc: the score display.</summary>
    public SceneObject ScoreDisplay { get; set; } = null!;
    /// <summary>gom: the game-over panel with the score; its buttons go inside it.</summary>
    public SceneObject GameOverPanel { get; set; } = null!;
    /// <summary>menucontainer: shown at the end of a death, hidden at start; the run's after-death menus go inside it.</summary>
    public SceneObject MenuContainer { get; set; } = null!;

    /// <summary>the "tap to start" control: releases the ball and switches its trail on.</summary>
    public UiButton StartControl { get; set; } = null!;

    /// <summary>music_start and music_loop, not playing at start; the aim lowers their volumes.</summary>
    public SoundSource StartMusic { get; set; } = null!;
    public SoundSource LoopMusic { get; set; } = null!;

    /// <summary>the three texts that show the coin balance (shp1, shp2, shp3 of every coin).</summary>
    public UiText[] BalanceTexts { get; set; } = [];
    /// <summary>the run's coin count.</summary>
    public UiText ScoreText { get; set; } = null!;
    public UiText HighScoreText { get; set; } = null!;

    /// <summary>parent of every course piece; a restart may show or hide the pieces under it.</summary>
    public SceneObject CourseRoot { get; set; } = null!;
    /// <summary>world y of the top of the course; the walls reach a little above it.</summary>
    public float CourseTopY { get; set; }
}
