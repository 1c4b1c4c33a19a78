using System.Numerics;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.flight;

/// <summary>a ball's state and the physics it flies under: the start of a traced flight.</summary>
public readonly record struct FlightStart(Vector2 Position, Vector2 Velocity, Vector2 Gravity, float Drag, float Step, float Radius);

/// <summary>
/// traces where a ball flies, step by step exactly as the physics moves a free body (gravity, then
/// drag, then the move), and marks the way with evenly spaced dots, the first one dot's spacing from the start. the trace ends where the ball
/// would first touch a solid piece, after a given length of path, or when the dots run out.
/// </summary>
public static class FlightPath
{
    /// <summary>no trace follows a flight longer than this many game seconds.</summary>
    public const float MaxSeconds = 4f;

    /// <summary>clears <paramref name="dots"/> and fills it with the flight from <paramref name="start"/>; true when it ends on a solid piece.</summary>
    public static bool Trace(in FlightStart start, PhysicsWorld physics, float spacing, float maxLength, DotPath dots)
    {
        dots.Clear();
        var at = start.Position;
        var velocity = start.Velocity;
        var lastDot = at;
        float length = 0;
        float damping = 1f / (1f + start.Step * start.Drag);
        int steps = (int)(MaxSeconds / start.Step);
        for (int i = 0; i < steps && length < maxLength && !dots.IsFull; i++)
        {
            velocity = (velocity + start.Gravity * start.Step) * damping;
            at += velocity * start.Step;
            float sinceDot = Vector2.Distance(lastDot, at);
            if (sinceDot < spacing) continue;
            if (ContactOnTheWay(physics, lastDot, at, start.Radius) is { } contact)
            {
                dots.Add(Point(contact));
                return true;
            }
            dots.Add(Point(at));
            length += sinceDot;
            lastDot = at;
        }
        return false;
    }

    /// <summary>
    /// where the ball's centre is when its whole disc first touches a solid piece between two points:
    /// the disc is swept along the way, so a piece its rim meets stops it and one it passes by does not.
    /// </summary>
    private static Vector2? ContactOnTheWay(PhysicsWorld physics, Vector2 from, Vector2 to, float radius) =>
        physics.FirstSolidSwept(from, to, radius) is { } hit ? Vector2.Lerp(from, to, hit) : null;

    private static Vector3 Point(Vector2 at) => new(at, 0);
}
