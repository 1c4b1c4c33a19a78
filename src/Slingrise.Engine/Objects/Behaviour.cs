using Slingrise.Engine.Routines;

namespace Slingrise.Engine.Objects;

/// <summary>
/// base of the game's own scripted components. the engine calls the hooks below, never while
/// the behaviour's object is inactive in the hierarchy:
///
///   OnCreated          once, when the object is first active in the hierarchy
///                      (at scene start, at its first activation, or at once for a copy)
///   BeforeFirstFrame   once, at the start of the first frame in which the object is active
///   EveryFrame         every frame, after the physics steps, in creation order
///   OnContactBegins    a trigger contact of a shape of this object began (after a physics step)
///   OnContactContinues once per physics step while that contact lasts
///   OnContactEnds      the contact ended, or the other shape's object was deactivated or destroyed
///   OnImpact           a solid shape of this object met another solid one (after a physics step),
///                      with the speed at which they closed along the contact's normal; shapes that
///                      come to touch at rest or sliding apart have not met
///   OnQuit             the application is quitting (window closed, signal), before the final save
///
/// routines begun with BeginRoutine end when the object is deactivated or destroyed,
/// and are not resumed when it is shown again.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool HadFirstFrame { get; set; }
    internal int Order { get; set; }

    protected internal virtual void OnCreated() { }
    protected internal virtual void BeforeFirstFrame() { }
    protected internal virtual void EveryFrame() { }
    protected internal virtual void OnContactBegins(SceneObject other) { }
    protected internal virtual void OnContactContinues(SceneObject other) { }
    protected internal virtual void OnContactEnds(SceneObject other) { }
    /// <summary>speed in world units per second, above 0.</summary>
    protected internal virtual void OnImpact(SceneObject other, float speed) { }
    protected internal virtual void OnQuit() { }

    /// <summary>
    /// begins a resumable routine owned by this behaviour. its first step runs at once,
    /// inside this call; later steps run after the waits it yields.
    /// </summary>
    public Routine BeginRoutine(IEnumerable<Wait> steps) => Engine.Routines.Begin(this, steps);

    /// <summary>ends every routine of this behaviour.</summary>
    public void EndAllRoutines() => Engine.Routines.EndAll(this);

    // shortcuts to the engine services a behaviour uses most
    protected Time.GameClock Time => Engine.Clock;
    protected Input.PointerState Pointer => Engine.Pointer;
    protected Storage.PreferencesStore Store => Engine.Store;
    protected RandomNumbers Random => Engine.Random;
    protected Diagnostics.DevLog Log => Engine.Log;
    protected Audio.AudioSystem Audio => Engine.Audio;
    protected Scenes.SceneLoader Scenes => Engine.Scenes;
    protected Rendering.Camera? MainCamera => Object.Scene.MainCamera;
}
