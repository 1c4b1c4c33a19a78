using System.Diagnostics;
using System.Reflection;
using Slingrise.Engine.Physics;

namespace Slingrise.Bench;

/// <summary>
/// the same world's physics without the frame around it: for every timed frame the ball is put
/// back where it was and as it moved, and the world takes the steps that frame took. only the
/// steps are timed.
/// </summary>
public static class PhysicsOnly
{
    public static double Time(ScriptedRun run, BallTrack track)
    {
        var world = run.Game.Scene.Physics;
        // the engine keeps its step to itself; the benchmark alone reaches in
        var step = typeof(PhysicsWorld).GetMethod("Step", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Action<float>>(world);
        var ball = run.Ball;
        var body = ball.Get<RigidBody>()!;
        long ticks = 0;
        int frames = track.Steps.Length;
        for (int i = 0; i < frames; i++)
        {
            if (ball.ActiveSelf != track.Active[i]) ball.SetActive(track.Active[i]);
            ball.Position = track.Position[i];
            body.Velocity = track.Velocity[i];
            long start = Stopwatch.GetTimestamp();
            for (int s = 0; s < track.Steps[i]; s++) step(track.Step[i]);
            ticks += Stopwatch.GetTimestamp() - start;
        }
        return ticks * 1e6 / Stopwatch.Frequency / frames;
    }
}
