using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Game.flight;

namespace Slingrise.Game.scenes;

/// <summary>what the flight part provides to the parts built on it.</summary>
public sealed class FlightRefs
{
    /// <summary>the ball's object (also its visible object, hidden at the end of a death).</summary>
    public required SceneObject Ball { get; init; }
    public required Player BallPlayer { get; init; }
    public required RigidBody BallBody { get; init; }
    /// <summary>plays "go anim" and "onop".</summary>
    public required AnimationController BallAnimation { get; init; }

    /// <summary>the course background drawn behind everything, following the camera; the background shop changes its picture.</summary>
    public required Sprite BackgroundSprite { get; init; }

    /// <summary>pb: the in-run display, with room at its top right for the pause control.</summary>
    public required SceneObject InRunDisplay { get; init; }
    /// <summary>sc: the score display.</summary>
    public required SceneObject ScoreDisplay { get; init; }
    /// <summary>what pb and sc draw, one level under each: covered while the lobby is up.</summary>
    public required SceneObject[] InRunDrawing { get; init; }
    /// <summary>gom: the game-over panel with the score; its buttons go inside it.</summary>
    public required SceneObject GameOverPanel { get; init; }
    /// <summary>menucontainer: shown at the end of a death, hidden at start; the run's after-death menus go inside it.</summary>
    public required SceneObject MenuContainer { get; init; }

    /// <summary>the "tap to start" control: releases the ball and switches its trail on.</summary>
    public required UiButton StartControl { get; init; }

    /// <summary>music_start and music_loop, not playing at start; the aim lowers their volumes.</summary>
    public required SoundSource StartMusic { get; init; }
    public required SoundSource LoopMusic { get; init; }

    public required BalanceTexts BalanceTexts { get; init; }

    /// <summary>parent of every course piece; a restart may show or hide the pieces under it.</summary>
    public required SceneObject CourseRoot { get; init; }
    /// <summary>parent of the endless bands that the course lays above its top as the view climbs.</summary>
    public required SceneObject EndlessRoot { get; init; }
    /// <summary>world y of the top of the laid-out course, to which its walls reach; the endless bands go on above it with their own.</summary>
    public float CourseTopY => Climb.CourseTopY;

    /// <summary>the height climbed this run and the best height.</summary>
    public required ClimbHeight Height { get; init; }
    /// <summary>the "Enemy" area under the view: a ball that falls into it dies.</summary>
    public required SceneObject KillZone { get; init; }
}
