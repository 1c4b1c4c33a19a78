/*
 * draws every visible interface element each time Draw is called, and can list what such a drawing
 * depends on without drawing. Draw takes the elements in order, asks Look for the animation of
 * each, moves and scales its rectangle, then hands it to the method for its kind. Letters are held
 * by the shared text painter between Hold and Stop, so whatever draws boxes or pictures in between
 * first makes way for the area it covers. Note walks the same elements with the same skips and
 * records the inputs, so a value newly read by Draw belongs in Note too.
 */
using System.Numerics;
using Raylib_cs;
using Slingrise.Engine;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Rendering;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// draws the on-screen interface over the world, in screen pixels, in the interface's order;
/// only visible elements. an animation controller on an element's object (or an ancestor) scales
/// it about its centre, fades, tints and lifts it (its offset in reference pixels, up).
/// </summary>
public sealed class InterfaceRenderer
{
    /// <summary>
    /// the base strength; a button's label swaps the 0.35 for 0.25, and a text multiplies it by its
    /// own opacity.
    /// </summary>
    private static readonly Rgba Shadow = Rgba.Black.WithAlpha(0.35f);
    private static readonly Rgba TrackOff = Rgba.Hex(0x475569);
    private static readonly Rgba TrackOn = Rgba.Hex(0x22C55E);
    private static readonly Rgba FocusColour = Rgba.Hex(0xFACC15);
    private readonly PictureCache _pictures;
    private readonly Pen _pen;
    private readonly TextPainter _text;

    public InterfaceRenderer(PictureCache pictures, Pen pen, TextPainter text)
    {
        _pictures = pictures;
        _pen = pen;
        _text = text;
    }

    public void Draw(GameEngine engine)
    {
        var ui = engine.Interface;
        // found once for the whole pass, so of overlapping buttons one at most lights up.
        var hovered = ui.ControlAt(engine.Pointer.Position);
        float time = (float)engine.Clock.RealSeconds;
        var elements = ui.Elements;
        _text.Held.Hold(); // the letters are drawn together, after the boxes and pictures they sit on
        for (int i = 0; i < elements.Count; i++)
        {
            var element = elements[i];
            if (!element.Visible) continue;
            // only the nearest controller counts; those further up the ancestors are not
            // multiplied in.
            var look = Look.Of(element.Object);
            if (look.Opacity <= 0) continue; // faded out: nothing of it shows
            var rect = Placed(element.ScreenRect, look, ui.Scale);
            // comes before the element draws, and takes the rectangle after animation, since that
            // is where its pixels land.
            if (element is not UiText) _text.Held.MakeWay(Reach(element, rect)); // a text holds its letters and makes way for its own pictures
            switch (element)
            {
                case UiImage image: DrawImage(image, rect, look, time); break;
                case UiButton button: DrawButton(button, rect, look, ui.Scale, button == hovered, engine.Pointer.IsDown, time); break;
                case UiText text: DrawText(text, rect, look, ui.Scale); break;
                case UiToggle toggle: DrawToggle(toggle, rect, look, ui.Scale); break;
            }
        }
        if (ui.Focus.Highlighted is { } focused) DrawFocus(focused, ui.Scale, time);
        // must follow the focus ring, which still makes way among the held letters.
        _text.Held.Stop();
    }

    /// <summary>notes everything <see cref="Draw"/> reads, in its order.</summary>
    public void Note(GameEngine engine, InterfaceDrawn drawn)
    {
        var ui = engine.Interface;
        float time = (float)engine.Clock.RealSeconds;
        drawn.Add(ui.Scale);
        // these belong to no element yet change the result: Calm, for one, decides whether the
        // focus ring pulses.
        drawn.Add(_pen.Calm);
        drawn.Add(_pen.Hazards);
        drawn.Add(_text.Font);
        drawn.Add(_pictures.Changes);
        // the control is noted, not the pointer's position, so moving about within one control
        // adds the same value.
        drawn.Add(ui.ControlAt(engine.Pointer.Position));
        drawn.Add(engine.Pointer.IsDown);
        var elements = ui.Elements;
        for (int i = 0; i < elements.Count; i++)
        {
            var element = elements[i];
            if (!element.Visible) continue;
            var look = Look.Of(element.Object);
            // the same test as in Draw: a wholly faded element adds nothing.
            if (look.Opacity <= 0) continue;
            drawn.Add(element);
            // the place before animation; with the look and the interface's scale, both noted, it
            // settles the rectangle Placed gives.
            drawn.Cover(element.ScreenRect);
            drawn.Add(look);
            switch (element)
            {
                case UiImage image:
                    drawn.Add(image.Color); drawn.Add(image.Roundness); drawn.Add(image.Rotation);
                    NotePicture(image.SpriteName, time, drawn);
                    break;
                case UiButton button:
                    drawn.Add(button.Color); drawn.Add(button.LabelColor); drawn.Add(button.Roundness); drawn.Add(button.Pressable);
                    drawn.Add(button.Label); drawn.Add(button.FontSize);
                    NotePicture(button.SpriteName, time, drawn);
                    break;
                case UiText text:
                    drawn.Add(text.Text); drawn.Add(text.FontSize); drawn.Add(text.Color); drawn.Add((float)text.Align);
                    break;
                case UiToggle toggle:
                    drawn.Add(toggle.IsOn); drawn.Add(toggle.Pressable); drawn.Add(toggle.Label); drawn.Add(toggle.FontSize);
                    break;
            }
        }
        var focused = ui.Focus.Highlighted;
        drawn.Add(focused);
        if (focused == null) return;
        drawn.Add(focused.ScreenRect);
        if (focused is UiButton b) drawn.Add(b.Roundness);
        // time differs from frame to frame, so it is noted only where it shows.
        if (!_pen.Calm) drawn.Add(time); // the ring pulses
    }

    private void NotePicture(string? name, float time, InterfaceDrawn drawn)
    {
        drawn.Add(name);
        // a still picture leaves the time out, so its notes stay equal while nothing else changes.
        if (name != null && _pictures.Moves(name)) drawn.Add(time);
    }

    /// <summary>
    /// where an element may draw other than its letters: a button's face, the lift under it and its
    /// picture; a picture with the margin its rims and glows reach into (as its cached place has),
    /// turned any way.
    /// </summary>
    private static Rectangle Reach(UiElement element, ScreenRect r)
    {
        const float Edge = 4; // smoothing, and a picture's margin on a button's face
        if (element is UiImage { SpriteName: not null } image)
        {
            // for 100 by 40 this is 75 + 3 + 4 = 82 each way from the centre, a square of 164.
            float half = 0.75f * MathF.Max(r.Width, r.Height) + 3 + Edge;
            // half the square's diagonal, enough for any angle: 82 becomes about 116.
            if (image.Rotation != 0) half *= MathF.Sqrt(2);
            return new Rectangle(r.Centre.X - half, r.Centre.Y - half, 2 * half, 2 * half);
        }
        // must equal the lift in DrawButton, or the base under the face sticks out of the area:
        // 4.2 for a height of 60, 2 for a height of 20.
        float lift = element is UiButton ? MathF.Max(2, r.Height * 0.07f) : 0;
        return new Rectangle(r.X - Edge, r.Y - Edge, r.Width + 2 * Edge, r.Height + lift + 2 * Edge);
    }

    /// <summary>a gold ring just outside the focused control, pulsing unless motion is reduced, over everything, so keys and pads can see where they are.</summary>
    private void DrawFocus(UiElement focused, float scale, float time)
    {
        // the control's own place, without its look, so an animation does not move or scale the
        // ring.
        var r = focused.ScreenRect;
        float gap = 7 * scale, thickness = MathF.Max(2, 4 * scale);
        var ring = new Rectangle(r.X - gap, r.Y - gap, r.Width + gap * 2, r.Height + gap * 2);
        // grown by the full thickness, so the line fits on whichever side of the ring's edge it
        // lies.
        _text.Held.MakeWay(new Rectangle(ring.X - thickness, ring.Y - thickness, ring.Width + 2 * thickness, ring.Height + 2 * thickness));
        float roundness = focused is UiButton b ? MathF.Min(1, b.Roundness + 0.1f) : 0.5f;
        // swings between 0.5 and 1, about once a second.
        float glow = _pen.Calm ? 1f : 0.75f + 0.25f * MathF.Sin(time * 6f);
        Raylib.DrawRectangleRoundedLinesEx(ring, roundness, 12, thickness, FocusColour.WithAlpha(glow).ToColor());
    }

    private static ScreenRect Placed(ScreenRect r, Look look, float scale)
    {
        // the offset counts upwards but screen y grows downwards, so y is subtracted: an offset of
        // 10 up at scale 2 moves the centre 20 pixels higher.
        var c = r.Centre - new Vector2(0, look.Offset.Y * scale) + new Vector2(look.Offset.X * scale, 0);
        float w = r.Width * look.Scale, h = r.Height * look.Scale;
        return new ScreenRect(c.X - w / 2, c.Y - h / 2, w, h);
    }

    private void DrawImage(UiImage image, ScreenRect rect, Look look, float time)
    {
        if (image.SpriteName is { } name) DrawPicture(name, rect, look.Apply(image.Color), time, image.Rotation);
        else Quads.RoundedBox(Rect(rect), image.Roundness, look.Apply(image.Color).ToColor());
    }

    private void DrawButton(UiButton button, ScreenRect rect, Look look, float scale, bool hovered, bool down, float time)
    {
        var body = button.Color;
        // the grey takes the body's opacity so the blend leaves it alone; only the last factor
        // fades it. This branch comes first, so a disabled button ignores hovering.
        if (!button.Pressable) body = Rgba.Lerp(body, Rgba.Hex(0x64748B, body.A), 0.55f).WithAlpha(body.A * 0.55f);
        else if (hovered) body = down ? body.Darker(0.12f) : body.Lighter(0.14f);
        float lift = MathF.Max(2, rect.Height * 0.07f);
        bool pressedIn = hovered && down && button.Pressable;
        // the face sinks by 60% of the lift and the base stays: with a lift of 4.2 it drops 2.52
        // and 1.68 of the base still shows.
        var face = pressedIn ? rect with { Y = rect.Y + lift * 0.6f } : rect;
        Quads.RoundedBox(Rect(rect with { Y = rect.Y + lift }), button.Roundness, look.Apply(body.Darker(0.45f)).ToColor());
        Quads.RoundedBox(Rect(face), button.Roundness, look.Apply(body).ToColor());
        Quads.RoundedBox(Rect(face with { Height = face.Height * 0.5f }), button.Roundness, look.Apply(Rgba.White.WithAlpha(0.08f)).ToColor());
        // also the tint of the button's picture, so the two dim together.
        var label = look.Apply(button.Pressable ? button.LabelColor : button.LabelColor.WithAlpha(button.LabelColor.A * 0.6f));
        if (button.SpriteName is { } icon)
        {
            bool alone = button.Label.Length == 0;
            // on a 200 by 50 button a lone picture is 31 wide; beside a label it is 28, centred 25
            // from the left, so it ends at 39, just before the label's box begins at 40.
            float side = alone ? MathF.Min(face.Width, face.Height) * 0.62f : face.Height * 0.56f;
            float x = alone ? face.Centre.X : face.X + face.Height * 0.5f;
            DrawPicture(icon, new ScreenRect(x - side / 2, face.Centre.Y - side / 2, side, side), label, time);
        }
        // placed from the face, not the resting rectangle, so the label sinks with a press.
        if (button.Label.Length > 0)
            _text.DrawInBox(button.Label, LabelBoxes.OfButton(button, face, scale), button.FontSize * scale, TextAlign.Centre, label.ToColor(), look.Apply(Shadow.WithAlpha(0.25f)).ToColor());
    }

    private void DrawText(UiText text, ScreenRect rect, Look look, float scale)
    {
        var colour = look.Apply(text.Color);
        if (text.Text.Length == 0 || colour.A <= 0) return; // a clear text (a title kept for later) shows nothing
        // the text's opacity already holds the look's, so applying the look to the shadow again
        // would fade it twice.
        _text.DrawInBox(text.Text, rect, text.FontSize * scale, text.Align, colour.ToColor(), Shadow.WithAlpha(Shadow.A * colour.A).ToColor());
    }

    /// <summary>the label on the left, a switch on the right.</summary>
    private void DrawToggle(UiToggle toggle, ScreenRect rect, Look look, float scale)
    {
        float dim = toggle.Pressable ? 1 : 0.5f;
        // the label's box is measured from this same track, which keeps the two apart.
        var (trackW, trackH) = LabelBoxes.Track(rect, scale);
        var track = new ScreenRect(rect.X + rect.Width - trackW, rect.Centre.Y - trackH / 2, trackW, trackH);
        var trackColour = (toggle.IsOn ? TrackOn : TrackOff).WithAlpha(dim);
        Quads.RoundedBox(Rect(track), 1f, look.Apply(trackColour).ToColor());
        float knobR = trackH * 0.4f;
        // half a track height from the end; with a height of 34 the knob's radius is 13.6, leaving
        // a rim of 3.4.
        float knobX = toggle.IsOn ? track.X + trackW - trackH / 2 : track.X + trackH / 2;
        Quads.Disc(new Vector2(knobX, track.Centre.Y + knobR * 0.1f), knobR, look.Apply(Shadow).ToColor());
        Quads.Disc(new Vector2(knobX, track.Centre.Y), knobR, look.Apply(Rgba.White.WithAlpha(dim)).ToColor());
        _text.DrawInBox(toggle.Label, LabelBoxes.OfToggle(rect, scale), toggle.FontSize * scale, TextAlign.Left, look.Apply(Rgba.White.WithAlpha(dim)).ToColor(), look.Apply(Shadow).ToColor());
    }

    private void DrawPicture(string name, ScreenRect rect, Rgba tint, float time, float rotation = 0)
    {
        // the move comes before the turn, so the picture turns about its own centre; the pop keeps
        // both from reaching later drawing.
        Rlgl.PushMatrix();
        Rlgl.Translatef(MathF.Round(rect.Centre.X), MathF.Round(rect.Centre.Y), 0); // on a pixel corner, as in the world
        Rlgl.Rotatef(-rotation, 0, 0, 1); // counter-clockwise on screen, whose y grows downwards
        // the pen is shared, so its size, tint and time are set anew for each picture, right
        // before it draws.
        _pictures.Draw(name, _pen.Set(rect.Width, rect.Height, tint, time));
        Rlgl.PopMatrix();
    }

    private static Rectangle Rect(ScreenRect r) => new(r.X, r.Y, r.Width, r.Height);
}
