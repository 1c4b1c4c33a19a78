using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using Slingrise.Engine.Physics;

namespace Slingrise.Bench;

/// <summary>
/// the same world's physics without the frame around it: as many fixed steps per frame as the
/// frames took, with the same kind of launch every 2 seconds, so the ball meets the same pieces.
/// </summary>
public static class PhysicsOnly
{
    public static double Time(ScriptedRun run, double stepsPerFrame, int frames)
    {
        var world = run.Game.Scene.Physics;
        // the engine keeps its step internal; the bench alone reaches it
        var step = typeof(PhysicsWorld).GetMethod("Step", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Action<float>>(world);
        var body = run.Ball.Get<RigidBody>()!;
        float dt = run.Game.Engine.Clock.FixedStep;
        long totalSteps = (long)Math.Round(stepsPerFrame * frames);
        long launchEvery = (long)Math.Round(stepsPerFrame * ScriptedRun.GestureEvery);
        var start = Stopwatch.StartNew();
        for (long i = 0; i < totalSteps; i++)
        {
            if (i % launchEvery == 0) body.Velocity = new Vector2((i / launchEvery % 2 == 0 ? -1 : 1) * 4f, 18f);
            step(dt);
        }
        return start.Elapsed.TotalMicroseconds / frames;
    }
}
