using System.Numerics;
using Raylib_cs;
using Slingrise.Desktop.Hosting;
using Slingrise.Engine;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Rendering;
using Slingrise.Game.ads.service;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// draws what the ad service has on screen: the banner in its strip beside the game's screen, and an
/// open full-screen ad over the whole play area, strip included, with its test marking, countdown
/// and close control. the ad's card and close control are laid out on the game's screen, where the
/// ad service looks for presses on them. no ad network exists here, so every ad says plainly that it
/// is a test.
/// </summary>
public sealed class AdOverlayDrawing(TextPainter text, PictureCache pictures, Pen pen)
{
    // the game's own colours, so a test ad looks like part of it
    private static readonly Rgba StripBack = Palette.Dim.WithAlpha(1);
    private static readonly Rgba Backdrop = Palette.Dim.WithAlpha(0.97f);
    private static readonly Rgba Card = Palette.PanelBack.WithAlpha(1);
    private static readonly Rgba Marking = Palette.Warning;
    private static readonly Rgba Ink = Palette.Text;
    private static readonly Rgba Faint = Palette.SubtleText;
    private static readonly Rgba Reward = Palette.Good;
    private const float StripMargin = 2;
    /// <summary>the banner's label keeps this share of its text size clear of the badge and of the edge.</summary>
    private const float LabelGap = 0.4f;
    // the ad's card, in reference pixels from the game screen's centre, top to bottom: the picture
    // with the test badge on its top left, the headline, its line, the offer, the countdown and its
    // progress bar; the close control sits where the ad service looks for presses on it
    private const float CardY = -40, CardWidth = 460, CardHeight = 440;
    private const float PictureY = -160, PictureWidth = 400, PictureHeight = 130;
    private const float BadgeX = -170, BadgeY = -205, BadgeWidth = 84, BadgeHeight = 34;
    private const float TextWidth = 420;
    /// <summary>the card's texts: each one's box and size, in reference pixels.</summary>
    public static readonly (UiRect Box, float Size) Headline = (UiRect.Centre(0, -62, TextWidth, 52), 40), Line = (UiRect.Centre(0, -22, TextWidth, 32), 22),
        Offer = (UiRect.Centre(0, 28, TextWidth, 36), 24), Countdown = (UiRect.Centre(0, 84, TextWidth, 44), 30);
    private const float ProgressY = 128, ProgressWidth = 380, ProgressHeight = 18;
    /// <summary>each banner's picture by its label: a banner stays the same for many frames, so it is drawn once into the pictures' texture.</summary>
    private readonly Dictionary<string, string> _bannerPictures = new(StringComparer.Ordinal);

    /// <summary>after the game's own drawing, outside the game's screen.</summary>
    public void Draw(GameEngine engine, AreaLayout layout)
    {
        if (layout.Strip is { } strip) DrawStrip(engine.Ads.Display.Banner, strip, layout.Scale);
        if (engine.Ads.Display.Overlay is { } overlay) DrawOverlay(overlay, engine, layout, text);
    }

    /// <summary>the banner at its width, as tall as the strip allows, centred in it; an empty strip until it has loaded.</summary>
    private void DrawStrip(BannerView? banner, PlayArea strip, float scale)
    {
        PlayAreaDrawing.Begin(strip);
        PlayAreaDrawing.Fill(strip.Width, strip.Height, StripBack.ToColor());
        if (banner != null)
        {
            float margin = MathF.Max(1, StripMargin * scale);
            float w = MathF.Min(banner.Rect.Size.X * scale, strip.Width - 2 * margin);
            float h = MathF.Min(banner.Rect.Size.Y * scale, strip.Height - 2 * margin);
            var centre = new Vector2(MathF.Round(strip.Width / 2f), MathF.Round(strip.Height / 2f)); // on a pixel corner, as a picture is
            Rlgl.PushMatrix();
            Rlgl.Translatef(centre.X, centre.Y, 0);
            pictures.Draw(BannerPicture(banner), pen.Set(w, h, Rgba.White, 0).Viewing(PenView.OfScreen(centre, strip.Width, strip.Height)));
            Rlgl.PopMatrix();
        }
        PlayAreaDrawing.End();
    }

    private string BannerPicture(BannerView banner) =>
        _bannerPictures.TryGetValue(banner.Label, out string? name) ? name : LearnBanner(banner.Label, banner.Badge, banner.Rect.Size.X);

    // on its own, so that what the drawing keeps of the banner is made only for a new one, not every frame
    private string LearnBanner(string label, string badge, float width)
    {
        string name = "banner: " + label;
        pictures.Learn(name, p => DrawBanner(label, badge, new ScreenRect(-p.Width / 2, -p.Height / 2, p.Width, p.Height), p.Width / width, p.Text));
        return _bannerPictures[label] = name;
    }

    private static void DrawBanner(string label, string badge, ScreenRect r, float scale, TextPainter text)
    {
        var rect = new Rectangle(r.X, r.Y, r.Width, r.Height);
        Quads.RoundedBox(rect, 0.3f, Card.ToColor());
        Raylib.DrawRectangleRoundedLinesEx(rect, 0.3f, 8, MathF.Max(1, 1.5f * scale), Marking.ToColor());
        var tag = r with { Width = r.Height * 2f };
        Quads.RoundedBox(new Rectangle(tag.X, tag.Y, tag.Width, tag.Height), 0.3f, Marking.ToColor());
        float size = r.Height * 0.6f;
        text.DrawInBox(badge, tag, size, TextAlign.Centre, Card.ToColor()); // as tall as the label: 12 pixels on a handheld
        // a long label (German's) shrinks to fit between the badge and the edge with a gap either side, not up against them
        float gap = size * LabelGap;
        text.DrawInBox(label, r with { X = r.X + tag.Width + gap, Width = r.Width - tag.Width - 2 * gap }, size, TextAlign.Centre, Ink.ToColor());
    }

    private static void DrawOverlay(AdOverlayView ad, GameEngine engine, AreaLayout layout, TextPainter text)
    {
        PlayAreaDrawing.Begin(layout.Area);
        Raylib.DrawRectangle(0, 0, layout.Area.Width, layout.Area.Height, Backdrop.ToColor());
        PlayAreaDrawing.End();
        PlayAreaDrawing.Begin(layout.Game);
        DrawCard(ad, engine, text);
        PlayAreaDrawing.End();
    }

    private static void DrawCard(AdOverlayView ad, GameEngine engine, TextPainter text)
    {
        var ui = engine.Interface;
        float s = ui.Scale;

        var card = ui.Place(UiRect.Centre(0, CardY, CardWidth, CardHeight));
        var cardRect = new Rectangle(card.X, card.Y, card.Width, card.Height);
        Quads.RoundedBox(cardRect, 0.08f, Card.ToColor());
        Raylib.DrawRectangleRoundedLinesEx(cardRect, 0.08f, 12, MathF.Max(2, 3 * s), Marking.ToColor());
        DrawPicture(ui.Place(UiRect.Centre(0, PictureY, PictureWidth, PictureHeight)), s);
        DrawBadge(ad.BadgeLabel, ui.Place(UiRect.Centre(BadgeX, BadgeY, BadgeWidth, BadgeHeight)), text);
        text.DrawInBox(ad.Headline, ui.Place(Headline.Box), Headline.Size * s, TextAlign.Centre, Ink.ToColor());
        text.DrawInBox(ad.Line, ui.Place(Line.Box), Line.Size * s, TextAlign.Centre, Faint.ToColor());
        if (ad.Offer != null) text.DrawInBox(ad.Offer, ui.Place(Offer.Box), Offer.Size * s, TextAlign.Centre, Reward.ToColor());
        text.DrawInBox(ad.CountdownText, ui.Place(Countdown.Box), Countdown.Size * s, TextAlign.Centre, Ink.ToColor());
        DrawProgress(ad, ui.Place(UiRect.Centre(0, ProgressY, ProgressWidth, ProgressHeight)));

        DrawClose(ad, ui.Place(AdOverlayView.CloseRect), s, text);
    }

    /// <summary>the sample advertiser's picture: bubbles rising over a sky, drawn, so no file is needed.</summary>
    private static void DrawPicture(ScreenRect r, float scale)
    {
        Quads.RoundedBox(new Rectangle(r.X, r.Y, r.Width, r.Height), 0.15f, Colours.Hex(0x1D4ED8).ToColor());
        for (int i = 0; i < Bubbles.Length; i++)
        {
            var (x, y, radius) = Bubbles[i];
            var centre = new Vector2(r.X + x * r.Width, r.Y + y * r.Height);
            Quads.Disc(centre, radius * scale, Colours.Hex(0x93C5FD).WithAlpha(0.55f).ToColor());
            Quads.Disc(centre - new Vector2(radius * 0.35f * scale), radius * 0.25f * scale, Ink.WithAlpha(0.8f).ToColor());
        }
    }

    private static readonly (float X, float Y, float Radius)[] Bubbles =
        [(0.18f, 0.62f, 26), (0.36f, 0.35f, 18), (0.52f, 0.68f, 30), (0.7f, 0.4f, 22), (0.85f, 0.7f, 16)];

    private static void DrawBadge(string badge, ScreenRect r, TextPainter text)
    {
        Quads.RoundedBox(new Rectangle(r.X, r.Y, r.Width, r.Height), 0.4f, Marking.ToColor());
        text.DrawInBox(badge, r, r.Height * 0.6f, TextAlign.Centre, Card.ToColor());
    }

    private static void DrawProgress(AdOverlayView ad, ScreenRect r)
    {
        float done = ad.RunSeconds <= 0 ? 1 : (float)Math.Clamp(1 - ad.SecondsLeft / ad.RunSeconds, 0, 1);
        Quads.RoundedBox(new Rectangle(r.X, r.Y, r.Width, r.Height), 1, Colours.Hex(0x475569).ToColor());
        if (done > 0) Quads.RoundedBox(new Rectangle(r.X, r.Y, r.Width * done, r.Height), 1, (ad.Rewarded ? Reward : Marking).ToColor());
    }

    private static void DrawClose(AdOverlayView ad, ScreenRect r, float scale, TextPainter text)
    {
        var centre = r.Centre;
        float radius = r.Width / 2 * 0.8f;
        Quads.Disc(centre, radius, Colours.Hex(0x475569).ToColor());
        float arm = radius * 0.45f, thick = MathF.Max(2, 4 * scale);
        Raylib.DrawLineEx(centre - new Vector2(arm), centre + new Vector2(arm), thick, Ink.ToColor());
        Raylib.DrawLineEx(centre + new Vector2(-arm, arm), centre + new Vector2(arm, -arm), thick, Ink.ToColor());
        text.DrawInBox(ad.CloseLabel, CloseLabelBox(r, scale), CloseLabelSize * scale, TextAlign.Right, Faint.ToColor());
    }

    /// <summary>the close control's label ("skip (no reward)"), in reference pixels at the reference scale.</summary>
    public const float CloseLabelSize = 18;

    /// <summary>
    /// under the close control and flush with its right edge; it may reach across most of the
    /// screen, over nothing but the backdrop, so a long label (German's) keeps its size.
    /// </summary>
    public static ScreenRect CloseLabelBox(ScreenRect close, float scale)
    {
        float width = close.Width * 6;
        return new ScreenRect(close.X + close.Width - width, close.Y + close.Height, width, 28 * scale);
    }
}
