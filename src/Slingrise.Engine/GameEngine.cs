using Slingrise.Engine.Audio;
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Routines;
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Settings;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Time;

namespace Slingrise.Engine;

/// <summary>
/// one running game: its clock, scene, store and services. nothing here is global, so several
/// engines can run side by side in tests. <see cref="Step"/> advances the world by one frame and is
/// the only way time passes; it never sleeps and starts no thread.
/// </summary>
public sealed class GameEngine
{
    /// <summary>more physics steps than this in one frame are dropped, so a stall cannot freeze the game.</summary>
    public const int MaxPhysicsStepsPerFrame = 1000;

    private readonly bool _rethrow;
    private readonly Queue<Action> _betweenFrames = new();
    private readonly HashSet<Behaviour> _failed = new();
    private double _accumulator;
    private bool _quit;

    public GameEngine(EngineOptions options)
    {
        Log = options.Log;
        Store = options.Store;
        Records = options.Records;
        _rethrow = options.RethrowHookFailures;
        if (options.RandomSeed is { } seed) Random.Seed(seed);
        Settings = options.Settings ?? PlayerSettings.Load(options.SettingsFolder, Log);
        Audio = new AudioSystem(new SoundBank(options.SoundFolder, Log), Settings);
        Interface = new InterfaceSystem(Screen);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneLoader(this, options.BuildOrder);
        Scene = new Scene(this, "", -1);
        SettingsFolder = options.SettingsFolder;
        Clipboard = options.Clipboard;
        Overlay = options.Overlay?.Invoke(this) ?? NoOverlay.Instance;
    }

    public GameClock Clock { get; } = new();
    public PointerState Pointer { get; } = new();
    /// <summary>the keys and the playing pad.</summary>
    public ButtonState Buttons { get; } = new();
    /// <summary>aiming by keys or pad; the game offers where an aim begins.</summary>
    public ButtonAim Aim { get; } = new();
    /// <summary>what was typed in this frame.</summary>
    public TypedText Typing { get; } = new();
    public IClipboard Clipboard { get; }
    /// <summary>aiming by toggle with the pointer: one press starts the aim, the next flings.</summary>
    public PointerLatch Latch { get; } = new();
    public ScreenSize Screen { get; } = new();
    public RandomNumbers Random { get; } = new();
    public PreferencesStore Store { get; }
    /// <summary>the game's tallies and records, kept apart from the progress; the game saves them at moments of its choosing.</summary>
    public PreferencesStore Records { get; }
    public DevLog Log { get; }
    public AudioSystem Audio { get; }
    /// <summary>the player's settings (volumes, window, motion, colours), kept beside the saves.</summary>
    public PlayerSettings Settings { get; }
    public InterfaceSystem Interface { get; }
    public RoutineScheduler Routines { get; }
    public SceneLoader Scenes { get; }
    public Scene Scene { get; private set; }
    /// <summary>what the game shows over everything else; while it is up it takes the pointer away from the game.</summary>
    public IPointerOverlay Overlay { get; }
    /// <summary>where settings files beside the saves live, or null.</summary>
    public string? SettingsFolder { get; }

    /// <summary>physics steps taken in the last frame.</summary>
    public int PhysicsStepsLastFrame { get; private set; }
    public bool HasQuit => _quit;

    /// <summary>loads the first scene of the build order, or the named one, at once.</summary>
    public void Start(string? sceneName = null)
    {
        int index = sceneName == null ? 0 : Scenes.IndexOf(sceneName);
        if (index < 0) throw new ArgumentException($"no scene named '{sceneName}'", nameof(sceneName));
        LoadNow(Scenes.BuildOrder[index], index);
    }

    /// <summary>runs an action on the main thread between this frame and the next (results of outside services).</summary>
    public void Post(Action action)
    {
        lock (_betweenFrames) _betweenFrames.Enqueue(action);
    }

    /// <summary>
    /// one frame, in this order, which every hook may rely on:
    ///  1. actions posted between frames (outside services' results);
    ///  2. keys and pad, then the pointer, are read once: the focus moves and presses (press handlers
    ///     run here), an aim by keys or pad stands in for the pointer while it lasts; the overlay,
    ///     while it is up, takes the pointer first, else on-screen controls handle it;
    ///  3. time: unscaled = real seconds given; scaled = min(unscaled, cap) x time scale x the player's game speed;
    ///  4. before-the-first-frame hooks of active behaviours that have not had theirs, so the first
    ///     physics step already sees what they set up (a frozen ball, a chosen layout);
    ///  5. physics: as many fixed steps as the scaled time owes, each followed by its contact reports;
    ///  6. every active behaviour's per-frame hook, in creation order;
    ///  7. routines waiting for the next frame, a reached game-time deadline, or a condition that stopped holding;
    ///  8. animations, particles, trails and sound playback advance;
    ///  9. drawing (the host's callback);
    /// 10. routines waiting for the end of the frame; then due destroys and a requested scene load.
    /// </summary>
    public void Step(in FrameInput input, double unscaledSeconds, Action? draw = null)
    {
        RunPosted();
        Screen.Width = Math.Max(1, input.ScreenWidth);
        Screen.Height = Math.Max(1, input.ScreenHeight);
        ReadInput(input, unscaledSeconds);
        Overlay.Frame(Pointer, unscaledSeconds);
        Pointer.Capture(Overlay.TakesPointer);
        Interface.HandlePointer(Pointer);
        Clock.Speed = Settings.GameSpeed / (float)PlaySettings.MaxGameSpeed;
        Clock.BeginFrame(unscaledSeconds);
        RunFirstFrameHooks();
        RunPhysics();
        RunEveryFrameHooks();
        Routines.RunFrameWaits();
        AdvanceDrawingAndSound();
        draw?.Invoke();
        Routines.RunEndOfFrameWaits();
        Scene.ProcessDestroys();
        if (Scenes.TakePending() is { } next) LoadNow(next, Scenes.IndexOf(next.Name));
    }

    /// <summary>the application is quitting: quit hooks of active behaviours, then a save of both stores. runs once.</summary>
    public void Quit()
    {
        if (_quit) return;
        _quit = true;
        foreach (var b in Scene.Behaviours.ToArray())
            if (b.Object.ActiveInHierarchy) RunHook(b, HookKind.Quit, null);
        Store.Save();
        Records.Save();
    }

    internal void RunHook(Behaviour b, HookKind kind, SceneObject? other, float speed = 0)
    {
        if (_failed.Contains(b)) return;
        try
        {
            switch (kind)
            {
                case HookKind.Created: b.OnCreated(); break;
                case HookKind.BeforeFirstFrame: b.BeforeFirstFrame(); break;
                case HookKind.EveryFrame: b.EveryFrame(); break;
                case HookKind.ContactBegins: b.OnContactBegins(other!); break;
                case HookKind.ContactContinues: b.OnContactContinues(other!); break;
                case HookKind.ContactEnds: b.OnContactEnds(other!); break;
                case HookKind.Impact: b.OnImpact(other!, speed); break;
                case HookKind.Quit: b.OnQuit(); break;
            }
        }
        catch (Exception e)
        {
            ReportHookFailure(b, kind.ToString(), e);
        }
    }

    /// <summary>a behaviour that throws is logged and dropped; the game goes on. tests see the exception.</summary>
    internal void ReportHookFailure(Behaviour b, string where, Exception e)
    {
        if (_rethrow) throw new HookFailedException($"{b.GetType().Name} on '{b.Object.Name}' failed in {where}", e);
        _failed.Add(b);
        Routines.EndAll(b);
        Log.Line($"error: {b.GetType().Name} on '{b.Object.Name}' failed in {where} and was stopped: {e}");
    }

    private void ReadInput(in FrameInput input, double unscaledSeconds)
    {
        Buttons.Read(input, Settings.Bindings);
        Typing.Read(input.Typed);
        bool aimButtonTaken = !Overlay.TakesPointer && Interface.Focus.Handle(Buttons, Aim.IsAiming);
        bool toggle = Settings.ToggleAim;
        var (real, pressedAndReleased) = Latch.Route(input.Pointer, input.PressedAndReleased, toggle, Interface, Overlay.TakesPointer);
        var pointer = Aim.Route(real, Buttons, aimButtonTaken, unscaledSeconds, toggle);
        bool byButtons = Aim.IsAiming || Aim.Releasing;
        Pointer.Read(pointer, !byButtons && pressedAndReleased, byButtons);
    }

    private void RunPosted()
    {
        while (true)
        {
            Action next;
            lock (_betweenFrames)
            {
                if (_betweenFrames.Count == 0) return;
                next = _betweenFrames.Dequeue();
            }
            next();
        }
    }

    private void RunFirstFrameHooks()
    {
        var list = Scene.Behaviours;
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (b.HadFirstFrame || !b.Object.ActiveInHierarchy) continue;
            b.HadFirstFrame = true;
            RunHook(b, HookKind.BeforeFirstFrame, null);
        }
    }

    private void RunPhysics()
    {
        _accumulator += Clock.FrameTime;
        int steps = 0;
        float step = Clock.FixedStep;
        // a small tolerance keeps float rounding from losing a step that is owed
        while (_accumulator >= step * (1 - 1e-4))
        {
            if (steps == MaxPhysicsStepsPerFrame) { _accumulator = 0; break; }
            Scene.Physics.Step(step);
            _accumulator -= step;
            steps++;
            step = Clock.FixedStep; // a contact hook may change it
        }
        PhysicsStepsLastFrame = steps;
    }

    private void RunEveryFrameHooks()
    {
        var list = Scene.Behaviours;
        int count = list.Count; // behaviours created during this pass start next frame
        for (int i = 0; i < count; i++)
        {
            var b = list[i];
            if (b.HadFirstFrame && b.Object.ActiveInHierarchy) RunHook(b, HookKind.EveryFrame, null);
        }
    }

    private void AdvanceDrawingAndSound()
    {
        float dt = Clock.FrameTime;
        // indexed loops: enumerating the read-only lists would allocate every frame
        var animations = Scene.Animations;
        for (int i = 0; i < animations.Count; i++) if (animations[i].Object.ActiveInHierarchy) animations[i].Advance(dt);
        var particles = Scene.ParticleEffects;
        for (int i = 0; i < particles.Count; i++) particles[i].Simulate(dt);
        var trails = Scene.Trails;
        for (int i = 0; i < trails.Count; i++) if (trails[i].Object.ActiveInHierarchy) trails[i].Record(Clock.RealSeconds);
        Audio.Advance(Clock.UnscaledFrameTime);
    }

    private void LoadNow(SceneDefinition definition, int index)
    {
        Routines.Clear();
        Buttons.Listening = false; // a screen that waited for a key has gone
        Scene.Unload();
        Interface.Clear();
        _accumulator = 0;
        _failed.Clear();
        Scene = new Scene(this, definition.Name, index);
        definition.Build(Scene);
        Scene.Begin();
    }
}

public sealed class HookFailedException(string message, Exception inner) : Exception(message, inner);
