using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Physics;

namespace Slingrise.Bench;

/// <summary>
/// plays a run the way a player keeps a ball going, through the game's own controls only: taps
/// TAP TO START, flings the ball up again once it stops rising (towards the middle of the view),
/// and after a death takes the first second chance there is (CONTINUE while the coins last, then
/// WATCH VIDEO and its test ad to the end, else TRY AGAIN). every frame of the script is one frame of the
/// game: a tap spans two, a fling its press, drag and release.
/// </summary>
public sealed class ClimbingPlayer : IScriptedPlayer
{
    public const int DragFrames = 8;
    /// <summary>frames between flings at the least, so the ball shows what the last one did.</summary>
    public const int FlingEvery = 40;
    private static readonly string[] SecondChances = ["coinstoresbutton", "watch video", "tryagainbtn"];

    private Vector2 _from, _to;
    private int _gestureFrame = -1, _gestureLength;
    private int _sinceFling = FlingEvery;
    private UiButton? _tapped;
    private int _sinceTap;
    private const int GiveUpFrames = 120;

    public void Frame(ScriptedRun run)
    {
        _sinceFling++;
        _sinceTap++;
        if (_gestureFrame >= 0) { Continue(run); return; }
        if (run.Game.Engine.Ads.Display.Overlay != null) { run.Game.Frame(); return; } // a test ad plays to its end
        if (run.Shown("tap to start") is { } start) { Tap(run, start); return; }
        if (SecondChance(run) is { } chance) { Tap(run, chance); return; }
        if (run.BallInPlay && _sinceFling >= FlingEvery && StoppedRising(run)) { Fling(run); return; }
        run.Game.Frame();
    }

    /// <summary>the first second chance shown, passing over one that was tapped a while ago and did nothing (no video to be had).</summary>
    private UiButton? SecondChance(ScriptedRun run)
    {
        for (int i = 0; i < SecondChances.Length; i++)
        {
            if (run.Shown(SecondChances[i]) is not { } chance) continue;
            if (chance == _tapped && _sinceTap > GiveUpFrames) continue;
            if (chance != _tapped) (_tapped, _sinceTap) = (chance, 0);
            return chance;
        }
        return null;
    }

    /// <summary>falling or about to, and free: a ball held in place (at the start, after a revive) waits its hold out.</summary>
    private static bool StoppedRising(ScriptedRun run) =>
        run.Ball.Get<RigidBody>() is { Constraints: not BodyConstraints.FreezeAll } body && body.Velocity.Y < 1f;

    private void Tap(ScriptedRun run, UiButton control) => Begin(run, control.ScreenRect.Centre, control.ScreenRect.Centre, 1);

    /// <summary>pulled down, and sideways away from the middle of the view, so the ball flies up and back towards it.</summary>
    private void Fling(ScriptedRun run)
    {
        var camera = run.Game.Scene.MainCamera!;
        float off = (run.Ball.Position.X - camera.ViewCentre.X) / (camera.VisibleWidth / 2);
        var from = new Vector2(run.Game.Width * 0.5f, run.Game.Height * 0.45f);
        var to = from + new Vector2(Math.Clamp(off, -1, 1) * run.Game.Width * 0.2f, run.Game.Height * 0.35f);
        Begin(run, from, to, DragFrames + 1);
        _sinceFling = 0;
    }

    private void Begin(ScriptedRun run, Vector2 from, Vector2 to, int length)
    {
        (_from, _to, _gestureLength, _gestureFrame) = (from, to, length, 0);
        Continue(run);
    }

    private void Continue(ScriptedRun run)
    {
        int phase = _gestureFrame++;
        if (phase == 0) run.Game.PointerDown(_from);
        else if (phase < _gestureLength) run.Game.PointerMove(Vector2.Lerp(_from, _to, phase / (float)(_gestureLength - 1)));
        else
        {
            run.Game.PointerUp(_to);
            _gestureFrame = -1;
        }
    }
}
