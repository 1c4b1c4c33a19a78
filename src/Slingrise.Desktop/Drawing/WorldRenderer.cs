/*
 * Turns one frame of the scene into raylib calls, once per Draw. Collect first gathers the
 * drawable components into a queue and sorts it; Draw then decides from the queue's first entry
 * whether the background fill can be skipped, and hands each part to the method for its type.
 * Sprites go through the picture cache and the shared pen, trails and lines through one shared
 * ribbon, dots and particles straight to discs. The queue, pen and ribbon are reused from part to
 * part, so drawing is strictly one after another.
 */
using System.Numerics;
using Raylib_cs;
using Slingrise.Engine;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// draws the scene's world through its main camera (world y up, screen y down): sprites, trails,
/// lines and particles of active objects, back to front by their order (creation order among equals).
/// </summary>
public sealed class WorldRenderer
{
    private static readonly Rgba NoCamera = Rgba.Hex(0x0F172A);
    private readonly PictureCache _pictures;
    private readonly Pen _pen;
    private readonly Ribbon _ribbon = new();
    /// <summary>
    /// Kept between frames so its storage is reused; Sequence is the entry's position before
    /// sorting.
    /// </summary>
    private readonly List<(int Order, int Sequence, Component Part)> _queue = new();

    private readonly bool _multisampled;

    /// <param name="multisampled">whether the window smooths edges by multisampling, so a pixel only partly covered shows what lies behind.</param>
    public WorldRenderer(PictureCache pictures, Pen pen, bool multisampled)
    {
        _pictures = pictures;
        _pen = pen;
        _multisampled = multisampled;
    }

    public void Draw(GameEngine engine)
    {
        var camera = engine.Scene.MainCamera;
        if (camera == null || !camera.Object.ActiveInHierarchy)
        {
            // Without a camera there is no view size to ask for, so the engine's screen size is
            // used and the queue is left as it was.
            PlayAreaDrawing.Fill(engine.Screen.Width, engine.Screen.Height, NoCamera.ToColor());
            return;
        }
        // Must come before the backdrop test, which reads the first entry of the sorted queue.
        Collect(engine.Scene);
        if (!BackdropCoversTheView(camera)) PlayAreaDrawing.Fill(camera.ScreenWidth, camera.ScreenHeight, camera.Background.ToColor());
        float time = (float)engine.Clock.GameSeconds;
        for (int i = 0; i < _queue.Count; i++)
        {
            switch (_queue[i].Part)
            {
                case Sprite s: DrawSprite(s, camera, time); break;
                // Trails age by the real clock, while sprites are animated by game time.
                case Trail t: DrawTrail(t, camera, engine.Clock.RealSeconds); break;
                case Line l: DrawLine(l, camera); break;
                case ParticleEffect e: DrawParticles(e, camera); break;
                case DotPath d: DrawDots(d, camera); break;
            }
        }
    }

    private void Collect(Scene scene)
    {
        _queue.Clear();
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (!obj.ActiveInHierarchy) continue;
            var components = obj.Components;
            for (int j = 0; j < components.Count; j++)
            {
                var c = components[j];
                // Null means nothing to draw, which keeps disabled, empty or finished parts out of
                // the queue; a line needs two points, a dot path only one.
                int? order = c switch
                {
                    Sprite { Enabled: true } s => s.Order,
                    Trail { Enabled: true, Count: > 0 } t => t.Order,
                    Line { PointCount: >= 2 } l => l.Order,
                    ParticleEffect { IsPlaying: true } e => e.Order,
                    DotPath { Count: > 0 } d => d.Order,
                    _ => null,
                };
                // The count is read before the entry is added, so sequences run 0, 1, 2 and so on.
                if (order is { } o) _queue.Add((o, _queue.Count, c));
            }
        }
        // List.Sort is not stable, so equal orders need the sequence to keep their places from
        // frame to frame: orders 5, 0, 5 come out as sequences 1, 0, 2.
        _queue.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));
    }

    /// <summary>
    /// whether the first thing drawn is a picture that paints every pixel of the view opaquely (the
    /// course's sky): then filling the view first is a whole layer of pixels nobody sees, which a
    /// software renderer pays for in full.
    /// </summary>
    private bool BackdropCoversTheView(Camera camera)
    {
        if (_queue.Count == 0 || _queue[0].Part is not Sprite sprite || !_pictures.FillsItsBox(sprite.Name)) return false;
        // Uses the same Place as DrawSprite, so the box tested is the box painted. With
        // multisampling a half-covered edge pixel would let the unfilled background through, hence
        // the stricter test.
        return Place(sprite, camera).Covers(camera.ScreenWidth, camera.ScreenHeight, wholePixels: _multisampled);
    }

    private void DrawSprite(Sprite sprite, Camera camera, float time)
    {
        var box = Place(sprite, camera);
        // Half the diagonal reaches the corners at any angle: a 30 by 40 box has radius 25, so it
        // is skipped once its centre is more than 25 pixels past an edge. Returning here, before
        // PushMatrix, keeps push and pop paired.
        if (box.Width < 0.5f || box.Height < 0.5f || OffScreen(box.Centre, MathF.Sqrt(box.Width * box.Width + box.Height * box.Height) / 2, camera)) return;
        var obj = sprite.Object;
        var scale = obj.WorldScale;
        Rlgl.PushMatrix();
        Rlgl.Translatef(box.Centre.X, box.Centre.Y, 0);
        Rlgl.Rotatef(-obj.WorldAngle, 0, 0, 1); // counter-clockwise in the world is negative on a y-down screen
        bool mirrored = scale.X < 0 || scale.Y < 0;
        // The box size already holds the absolute scale, so only the signs are applied here.
        // Neither can be 0, as a zero scale gives a box too thin to get this far.
        if (mirrored) Rlgl.Scalef(MathF.Sign(scale.X), MathF.Sign(scale.Y), 1);
        var pen = _pen.Set(box.Width, box.Height, box.Colour, time);
        if (box.Upright) pen.Viewing(PenView.OfScreen(box.Centre, camera.ScreenWidth, camera.ScreenHeight));
        _pictures.Draw(sprite.Name, pen);
        Rlgl.PopMatrix();
    }

    /// <summary>where a sprite lands on screen: its centre on a pixel corner, so a cached picture's pixels meet the screen's.</summary>
    private static SpriteBox Place(Sprite sprite, Camera camera)
    {
        var obj = sprite.Object;
        var look = Look.Of(obj);
        var centre = camera.WorldToScreen(obj.Position + new Vector3(look.Offset, 0));
        var scale = obj.WorldScale;
        float ppu = camera.PixelsPerUnit * look.Scale;
        // Whole turns count as upright, so 360 or -720 degrees pass; any mirroring or other angle
        // does not.
        bool upright = scale.X >= 0 && scale.Y >= 0 && obj.WorldAngle % 360f == 0;
        return new SpriteBox(new Vector2(MathF.Round(centre.X), MathF.Round(centre.Y)), sprite.Size.X * MathF.Abs(scale.X) * ppu,
            sprite.Size.Y * MathF.Abs(scale.Y) * ppu, look.Apply(sprite.Color), upright);
    }

    /// <summary>a ribbon from the oldest point to the object, thinning and fading with age.</summary>
    private void DrawTrail(Trail trail, Camera camera, double now)
    {
        _ribbon.Clear();
        float width = trail.Width * camera.PixelsPerUnit;
        var colour = Look.Of(trail.Object).Apply(trail.Color);
        for (int i = 0; i < trail.Count; i++)
        {
            // An age of 0.25 leaves three quarters of both the width and the opacity.
            float fresh = 1 - trail.AgeOf(i, now);
            _ribbon.Add(camera.WorldToScreen(trail[i]), width * fresh, colour.WithAlpha(colour.A * fresh).ToColor());
        }
        // Joins the newest stored point to where the object is now, so even a single stored point
        // gives a ribbon two ends.
        _ribbon.Add(camera.WorldToScreen(trail.Object.Position), width, colour.ToColor());
        _ribbon.Draw(roundCaps: false);
    }

    private void DrawLine(Line line, Camera camera)
    {
        _ribbon.Clear();
        float width = line.Width * camera.PixelsPerUnit;
        var points = line.Points;
        for (int i = 0; i < points.Count; i++)
        {
            // Runs from 0 at the first point to 1 at the last: of five points, the second gets
            // 0.25. The single-point case avoids 0 / 0, which would be NaN.
            float t = points.Count == 1 ? 0 : i / (float)(points.Count - 1);
            _ribbon.Add(camera.WorldToScreen(points[i]), width, Rgba.Lerp(line.StartColor, line.EndColor, t).ToColor());
        }
        _ribbon.Draw(roundCaps: true);
    }

    private static void DrawDots(DotPath path, Camera camera)
    {
        float ppu = camera.PixelsPerUnit;
        for (int i = 0; i < path.Count; i++)
        {
            float t = path.Count == 1 ? 0 : i / (float)(path.Count - 1);
            // Radii are blended in world units, then kept to at least one pixel so distant dots
            // stay visible: from 0.2 to 0.1 at 50 pixels per unit, three dots get 10, 7.5 and 5.
            float radius = MathF.Max(1, (path.StartRadius + (path.EndRadius - path.StartRadius) * t) * ppu);
            Quads.Disc(camera.WorldToScreen(path[i]), radius, Rgba.Lerp(path.StartColor, path.EndColor, t).ToColor());
        }
    }

    private static void DrawParticles(ParticleEffect effect, Camera camera)
    {
        var colour = Look.Of(effect.Object).Apply(effect.Color);
        float ppu = camera.PixelsPerUnit;
        foreach (ref readonly var p in effect.Alive)
        {
            // The floor keeps a zero lifetime from dividing by zero. At age 0.5 of lifetime 2 the
            // fade is 0.75.
            float fade = 1 - p.Age / MathF.Max(1e-4f, p.Lifetime);
            float radius = MathF.Max(1, p.Size * ppu / 2);
            var at = camera.WorldToScreen(p.Position);
            // The wide, faint halo goes first so the solid core lands on top of it.
            Quads.Disc(at, radius * 1.8f, colour.WithAlpha(colour.A * fade * 0.25f).ToColor());
            Quads.Disc(at, radius, colour.WithAlpha(colour.A * fade).ToColor());
        }
    }

    /// <summary>
    /// Strict comparisons, so a circle just touching an edge still counts as on screen.
    /// </summary>
    private static bool OffScreen(Vector2 centre, float radius, Camera camera) =>
        centre.X + radius < 0 || centre.Y + radius < 0 || centre.X - radius > camera.ScreenWidth || centre.Y - radius > camera.ScreenHeight;
}
