using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Game.ads.service;

namespace Slingrise.Bench;

/// <summary>
/// plays a run the way a decent player keeps a ball going, through the game's own controls only:
/// taps TAP TO START, flings the ball as its pilot (<see cref="FlingPilot"/>) chooses, up the climb
/// and around the hazards, and after a death takes the first second chance there is (CONTINUE while
/// the coins last, then WATCH VIDEO and its test ad to the end, else TRY AGAIN). a run that has
/// made no new height for a while (stuck in a pocket it finds no way out of) is given up as a player
/// gives it up: the pause control, RESTART on the pause panel, LEAVE on "Leave this run?", and TAP
/// TO START again. every frame of the script is one frame of the game: a tap spans two, a fling its
/// press, drag and release.
/// </summary>
public sealed class ClimbingPlayer : IScriptedPlayer
{
    /// <summary>frames the finger moves between press and release: a quick flick.</summary>
    public const int DragFrames = 5;
    private const int GiveUpFrames = 120;
    /// <summary>seconds without a new height after which the run is given up for a fresh one.</summary>
    public const double GiveUpSeconds = 10;
    /// <summary>where a fling's press lands, as shares of the screen: the middle, clear of every control.</summary>
    private static readonly Vector2 PressAt = new(0.5f, 0.42f);
    private static readonly string[] SecondChanceNames = ["coinstoresbutton", "watch video", "tryagainbtn"];

    private FlingPilot? _pilot;
    private Controls? _controls;
    private Gesture _gesture;
    private int _sinceRelease = FlingPilot.ClimbEvery;
    private UiButton? _tapped;
    private int _sinceTap;

    public void Frame(ScriptedRun run)
    {
        _pilot ??= new FlingPilot(BallRules.Read(run.Ball, run.Game.Scene));
        _controls = Controls.Of(run, _controls);
        _pilot.Look(run);
        _sinceRelease++;
        _sinceTap++;
        if (_gesture.Active) { Continue(run); return; }
        if (run.Game.Engine.Ads.Display.Overlay != null) { run.Frame(); return; } // a test ad plays to its end
        if (run.CanPress(_controls.Start)) { Tap(_controls.Start); Continue(run); return; }
        if (SecondChance(run) is { } chance) { Tap(chance); Continue(run); return; }
        if (GiveUp(run) is { } control) { Tap(control); Continue(run); return; }
        if (_pilot.Choose(run, _sinceRelease, DragFrames + 1) is { } drag) { Fling(run, drag); Continue(run); return; }
        run.Frame();
    }

    /// <summary>
    /// the first second chance shown, passing over one that was tapped a while ago and did nothing
    /// (no video to be had). one that brought the ball back did its part: the next death starts afresh.
    /// </summary>
    private UiButton? SecondChance(ScriptedRun run)
    {
        if (run.BallInPlay) _tapped = null;
        foreach (var chance in _controls!.SecondChances)
        {
            if (!run.CanPress(chance)) continue;
            if (chance == _tapped && _sinceTap > GiveUpFrames) continue;
            if (chance != _tapped) (_tapped, _sinceTap) = (chance, 0);
            return chance;
        }
        return null;
    }

    /// <summary>
    /// the next control on the way out of a stalled run: once the ball in flight has made no new
    /// height for <see cref="GiveUpSeconds"/>, the pause control; then RESTART on the pause panel
    /// and LEAVE on "Leave this run?" as each shows. this player pauses for nothing else, so a
    /// panel that is up is a way out under way; the later step is looked for first.
    /// </summary>
    private UiButton? GiveUp(ScriptedRun run)
    {
        var controls = _controls!;
        if (run.CanPress(controls.Leave)) return controls.Leave;
        if (run.CanPress(controls.Restart)) return controls.Restart;
        return run.Heights.Stalled(run.Now) > GiveUpSeconds && run.CanPress(controls.Pause) ? controls.Pause : null;
    }

    private void Tap(UiButton control) => _gesture = Gesture.Tap(control.ScreenRect.Centre);

    /// <summary>
    /// the press in the middle of the screen, the release where the drag's far end will be on screen:
    /// the game takes both through the camera as it stands in their frames, so the far end is kept in
    /// world units and found on screen again in every frame of the drag.
    /// </summary>
    private void Fling(ScriptedRun run, Vector2 drag)
    {
        var camera = run.Game.Scene.MainCamera!;
        var press = new Vector2(run.Game.Width, run.Game.Height) * PressAt;
        // a long pull downwards starts higher, so its far end stays on the screen
        float pull = drag.Y * camera.PixelsPerUnit;
        press.Y = Math.Min(press.Y, run.Game.Height - 4 - pull);
        var start = camera.ScreenToWorld(new Vector3(press, 0));
        _gesture = Gesture.Drag(press, new Vector3(start.X - drag.X, start.Y - drag.Y, 0), DragFrames + 1);
        _sinceRelease = -DragFrames - 1;
    }

    private void Continue(ScriptedRun run)
    {
        var camera = run.Game.Scene.MainCamera!;
        var (kind, at) = _gesture.Next(camera);
        switch (kind)
        {
            case PointerKind.Down: run.PointerDown(at); break;
            case PointerKind.Move: run.PointerMove(at); break;
            default: run.PointerUp(at); break;
        }
    }

    /// <summary>the controls the player uses, found once in the scene they belong to.</summary>
    private sealed class Controls
    {
        public required object Scene { get; init; }
        public required UiButton Start { get; init; }
        public required UiButton[] SecondChances { get; init; }
        /// <summary>the way out of a run: the pause control, RESTART on its panel, LEAVE on the question after.</summary>
        public required UiButton Pause { get; init; }
        public required UiButton Restart { get; init; }
        public required UiButton Leave { get; init; }

        public static Controls Of(ScriptedRun run, Controls? known)
        {
            var scene = run.Game.Scene;
            if (known != null && known.Scene == scene) return known;
            return new Controls
            {
                Scene = scene,
                Start = Button(run, "tap to start"),
                SecondChances = [.. SecondChanceNames.Select(name => Button(run, name))],
                Pause = Button(run, "pause"),
                Restart = Button(run, "restart"),
                Leave = Button(run, "leave"),
            };
        }

        private static UiButton Button(ScriptedRun run, string name) =>
            run.Game.Scene.Find(name)?.Get<UiButton>() ?? throw new InvalidOperationException($"the game scene has no control '{name}'");
    }
}
