using System.Numerics;
using Slingrise.Engine.Interface;

namespace Slingrise.Bench;

/// <summary>
/// plays a run the way a decent player keeps a ball going, through the game's own controls only:
/// taps TAP TO START, flings the ball as its pilot (<see cref="FlingPilot"/>) chooses, up the climb
/// and around the hazards, and after a death takes the first second chance there is (CONTINUE while
/// the coins last, then WATCH VIDEO and its test ad to the end, else TRY AGAIN). every frame of the
/// script is one frame of the game: a tap spans two, a fling its press, drag and release.
/// </summary>
public sealed class ClimbingPlayer : IScriptedPlayer
{
    /// <summary>frames the finger moves between press and release: a quick flick.</summary>
    public const int DragFrames = 5;
    private const int GiveUpFrames = 120;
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
        if (_pilot.Choose(run, _sinceRelease, DragFrames + 1) is { } drag) { Fling(run, drag); Continue(run); return; }
        run.Frame();
    }

    /// <summary>the first second chance shown, passing over one that was tapped a while ago and did nothing (no video to be had).</summary>
    private UiButton? SecondChance(ScriptedRun run)
    {
        foreach (var chance in _controls!.SecondChances)
        {
            if (!run.CanPress(chance)) continue;
            if (chance == _tapped && _sinceTap > GiveUpFrames) continue;
            if (chance != _tapped) (_tapped, _sinceTap) = (chance, 0);
            return chance;
        }
        return null;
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

        public static Controls Of(ScriptedRun run, Controls? known)
        {
            var scene = run.Game.Scene;
            if (known != null && known.Scene == scene) return known;
            return new Controls
            {
                Scene = scene,
                Start = Button(run, "tap to start"),
                SecondChances = [.. SecondChanceNames.Select(name => Button(run, name))],
            };
        }

        private static UiButton Button(ScriptedRun run, string name) =>
            run.Game.Scene.Find(name)?.Get<UiButton>() ?? throw new InvalidOperationException($"the game scene has no control '{name}'");
    }
}
