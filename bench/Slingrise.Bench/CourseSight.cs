using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Game.course;
using Slingrise.Game.flight;

namespace Slingrise.Bench;

/// <summary>a piece that kills the ball, as seen now, and how it moves: by game seconds and by frames.</summary>
public struct SeenHazard
{
    public Vector2 Centre;
    /// <summary>world units per game second, from how far it went in the last frame.</summary>
    public Vector2 Velocity;
    /// <summary>the radius of a circle; zero for a box.</summary>
    public float Radius;
    /// <summary>world units per game second a swelling circle grows (or shrinks, below zero), and the sizes it stays between.</summary>
    public float Growth, LeastRadius, MostRadius;
    public Vector2 HalfSize;
    public float Angle;
    /// <summary>radians per game second, or per frame for a piece seen to turn by frames, as it turned in the last frame.</summary>
    public float TurnPerSecond, TurnPerFrame;
    /// <summary>a beam that blinks: on from <see cref="OnFrom"/> (game seconds) for a blink, off for one, and so on; always on when its rhythm has not been seen yet.</summary>
    public bool Blinks;
    public double OnFrom;
}

/// <summary>a pull area: centre and radius.</summary>
public readonly record struct SeenHole(Vector2 Centre, float Radius);

/// <summary>a fixed solid box the ball bounces off (walls, ledges), axis-aligned.</summary>
public readonly record struct SeenSolid(Vector2 Centre, Vector2 HalfSize);

/// <summary>
/// what a player sees of the course around the ball: the hazards that are showing (and the beams
/// that blink, which a player learns to time), the black holes and the solid pieces, from the
/// bottom of the view to a little above its top. moving pieces are watched from frame to frame (how
/// far they went, turned and swelled), so their motion can be carried forward. it reads the scene
/// and never changes it.
/// </summary>
public sealed class CourseSight
{
    /// <summary>game seconds a blinking beam stays on, and off.</summary>
    public const double Blink = 0.5;
    /// <summary>world units above the view's top that are in sight: pieces wake just before they show.</summary>
    private const float AboveView = 2f;

    private readonly Dictionary<SceneObject, Watched> _watched = new(512);
    private readonly List<SceneObject> _gone = new(64);
    private long _frame;

    public List<SeenHazard> Hazards { get; } = new(128);
    public List<SeenHole> Holes { get; } = new(32);
    public List<SeenSolid> Solids { get; } = new(64);

    /// <summary>how far under the camera the kill zone's top edge lies: a ball whose rim crosses it is lost.</summary>
    public float FallLineBelowCamera { get; private set; } = float.MaxValue;

    /// <summary>game seconds now, the point from which the sight's motions are carried forward.</summary>
    public double Now { get; private set; }

    private struct Watched
    {
        public Vector2 Centre;
        public Vector2 Velocity;
        public float Radius, Growth;
        public float Angle, Turn, TurnTime;
        /// <summary>the piece turns by frames, not by game time: seen once the frame time changed and its turn did not.</summary>
        public bool TurnsByFrames;
        public long Frame;
        public bool WasOn;
        public double OnFrom;
        public bool BlinkSeen;
    }

    /// <summary>looks again, once a frame: what is in sight and how it moved since the last look.</summary>
    public void Look(Scene scene)
    {
        _frame++;
        Hazards.Clear();
        Holes.Clear();
        Solids.Clear();
        if (scene.MainCamera is not { } camera) return;
        var clock = scene.Engine.Clock;
        Now = clock.GameSeconds;
        float bottom = camera.Object.Position.Y - camera.OrthographicSize - 1, top = camera.Object.Position.Y + camera.OrthographicSize + AboveView;
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var piece = objects[i];
            if (piece.IsDestroyed) continue;
            if (piece.Tag == Player.EnemyTag && UnderCamera(piece)) SeeFallLine(piece, camera);
            else if (piece.Tag == Player.EnemyTag) SeeHazard(piece, clock.FrameTime, bottom, top);
            else if (piece.Tag == Player.BlackHoleTag) SeeHole(piece, bottom, top);
            else SeeSolid(piece, bottom, top);
        }
        Forget();
    }

    private void SeeHazard(SceneObject piece, float frameTime, float bottom, float top)
    {
        bool blinks = BlinkingBeam(piece);
        if (!(piece.ActiveInHierarchy || blinks && piece.Parent!.ActiveInHierarchy)) return;
        if (piece.Get<ContactShape>() is not { } shape) return;
        var centre = Flat(piece.TransformPoint(new Vector3(shape.Offset, 0)));
        var scale = piece.WorldScale;
        var seen = new SeenHazard { Centre = centre, Angle = piece.WorldAngle * MathF.PI / 180f };
        if (shape is CircleContactShape circle) Circle(piece, circle.Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), ref seen);
        else if (shape is BoxContactShape box) seen.HalfSize = Vector2.Abs(box.Size * scale) / 2;
        else return;
        float extent = MathF.Max(seen.Radius, MathF.Max(seen.HalfSize.X, seen.HalfSize.Y));
        if (centre.Y + extent < bottom || centre.Y - extent > top) return;
        Watch(piece, centre, frameTime, blinks && piece.ActiveSelf, ref seen);
        seen.Blinks = blinks;
        Hazards.Add(seen);
    }

    private void SeeFallLine(SceneObject zone, Camera camera)
    {
        if (zone.Get<BoxContactShape>() is not { } box) return;
        float top = zone.TransformPoint(new Vector3(box.Offset, 0)).Y + MathF.Abs(box.Size.Y * zone.WorldScale.Y) / 2;
        FallLineBelowCamera = camera.Object.Position.Y - top;
    }

    private void SeeHole(SceneObject piece, float bottom, float top)
    {
        if (!piece.ActiveInHierarchy || piece.Get<CircleContactShape>() is not { } circle) return;
        var scale = piece.WorldScale;
        float radius = circle.Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var centre = Flat(piece.Position);
        if (centre.Y + radius < bottom || centre.Y - radius > top) return;
        Holes.Add(new SeenHole(centre, radius));
    }

    private void SeeSolid(SceneObject piece, float bottom, float top)
    {
        var components = piece.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not BoxContactShape { IsTrigger: false } box) continue;
            if (!piece.ActiveInHierarchy || piece.Get<RigidBody>() != null) return;
            var half = Vector2.Abs(box.Size * piece.WorldScale) / 2;
            var centre = Flat(piece.TransformPoint(new Vector3(box.Offset, 0)));
            if (centre.Y + half.Y < bottom || centre.Y - half.Y > top) return;
            Solids.Add(new SeenSolid(centre, half));
            return;
        }
    }

    /// <summary>the motion since the last look, and for a blinking beam when it last came on.</summary>
    private void Watch(SceneObject piece, Vector2 centre, float frameTime, bool on, ref SeenHazard seen)
    {
        ref var watched = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(_watched, piece, out bool known);
        if (known && watched.Frame == _frame - 1 && frameTime > 0)
        {
            watched.Velocity = (centre - watched.Centre) / frameTime;
            watched.Growth = (seen.Radius - watched.Radius) / frameTime;
            Turned(ref watched, Wrapped(seen.Angle - watched.Angle), frameTime);
        }
        else if (!known) (watched.Velocity, watched.Growth) = (Vector2.Zero, 0);
        if (known && on && !watched.WasOn)
        {
            watched.OnFrom = Now;
            watched.BlinkSeen = true;
        }
        watched.Centre = centre;
        watched.Radius = seen.Radius;
        watched.Angle = seen.Angle;
        watched.Frame = _frame;
        watched.WasOn = on;
        seen.Velocity = watched.Velocity;
        seen.Growth = watched.Growth;
        if (watched.TurnsByFrames) seen.TurnPerFrame = watched.Turn;
        else seen.TurnPerSecond = watched.TurnTime > 0 ? watched.Turn / watched.TurnTime : 0;
        seen.OnFrom = watched.BlinkSeen ? watched.OnFrom : double.NaN;
    }

    /// <summary>
    /// how the piece turned in the last frame. a turn that stays the same while the frame's game
    /// time changes (slow motion eases back every frame) is one by frames; else by game time.
    /// </summary>
    private static void Turned(ref Watched watched, float turn, float frameTime)
    {
        bool timeChanged = MathF.Abs(frameTime - watched.TurnTime) > 0.2f * frameTime;
        if (timeChanged && watched.TurnTime > 0 && MathF.Abs(turn) > 1e-5f)
            watched.TurnsByFrames = MathF.Abs(turn - watched.Turn) < 0.05f * MathF.Abs(turn);
        (watched.Turn, watched.TurnTime) = (turn, frameTime);
    }

    private static float Wrapped(float radians) => MathF.IEEERemainder(radians, MathF.Tau);

    // pieces that have left the scene or the sight are let go, so the watch list stays small
    private void Forget()
    {
        if (_watched.Count < 256) return;
        foreach (var (piece, watched) in _watched)
            if (watched.Frame != _frame) _gone.Add(piece);
        foreach (var piece in _gone) _watched.Remove(piece);
        _gone.Clear();
    }

    /// <summary>a circle and, for a swelling saw, the sizes it swells between: from its own size to about one and a half times it.</summary>
    private static void Circle(SceneObject piece, float radius, ref SeenHazard seen)
    {
        seen.Radius = seen.LeastRadius = seen.MostRadius = radius;
        if (piece.Get<chsize3>() is null) return;
        float own = radius / MathF.Max(1f, piece.LocalScale.X);
        (seen.LeastRadius, seen.MostRadius) = (own, own * 1.55f);
    }

    private static bool BlinkingBeam(SceneObject piece) => piece.Parent?.Get<hide>() is { } blinker && blinker.object1 == piece;

    // the kill zone under the view goes with the camera: the fall line stands for it
    private static bool UnderCamera(SceneObject piece)
    {
        for (var o = piece.Parent; o != null; o = o.Parent)
            if (o.Get<Camera>() != null) return true;
        return false;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
