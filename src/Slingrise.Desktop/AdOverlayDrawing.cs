using System.Numerics;
using Raylib_cs;
using Slingrise.Desktop.Drawing;
using Slingrise.Engine;
using Slingrise.Engine.Ads;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Rendering;

namespace Slingrise.Desktop;

/// <summary>
/// draws what the ad service has on screen, over everything else: the banner strip, and an open
/// full-screen ad with its test marking, countdown and close control. no ad network exists here,
/// so every ad says plainly that it is a test.
/// </summary>
public static class AdOverlayDrawing
{
    private static readonly Rgba Backdrop = Colours.Hex(0x020617, 0.97f);
    private static readonly Rgba Card = Colours.Hex(0x1E293B);
    private static readonly Rgba Marking = Colours.Hex(0xF59E0B);
    private static readonly Rgba Ink = Colours.Hex(0xF8FAFC);
    private static readonly Rgba Faint = Colours.Hex(0x94A3B8);
    private static readonly Rgba Reward = Colours.Hex(0x22C55E);

    public static void Draw(GameEngine engine, TextPainter text)
    {
        var ui = engine.Interface;
        if (engine.Ads.Display.Banner is { } banner) DrawBanner(banner, ui.Place(banner.Rect), ui.Scale, text);
        if (engine.Ads.Display.Overlay is { } overlay) DrawOverlay(overlay, engine, text);
    }

    private static void DrawBanner(BannerView banner, ScreenRect r, float scale, TextPainter text)
    {
        var rect = new Rectangle(r.X, r.Y, r.Width, r.Height);
        Raylib.DrawRectangleRounded(rect, 0.25f, 8, Card.ToColor());
        Raylib.DrawRectangleRoundedLinesEx(rect, 0.25f, 8, MathF.Max(1.5f, 2 * scale), Marking.ToColor());
        var tag = r with { Width = 44 * scale };
        Raylib.DrawRectangleRounded(new Rectangle(tag.X, tag.Y, tag.Width, tag.Height), 0.25f, 8, Marking.ToColor());
        text.DrawInBox("AD", tag, 20 * scale, TextAlign.Centre, Card.ToColor());
        text.DrawInBox(banner.Label, r with { X = r.X + tag.Width, Width = r.Width - tag.Width }, 20 * scale, TextAlign.Centre, Ink.ToColor());
    }

    private static void DrawOverlay(AdOverlayView ad, GameEngine engine, TextPainter text)
    {
        var ui = engine.Interface;
        float s = ui.Scale;
        int w = engine.Screen.Width, h = engine.Screen.Height;
        Raylib.DrawRectangle(0, 0, w, h, Backdrop.ToColor());

        var card = ui.Place(UiRect.Centre(0, -40, 460, 420));
        var cardRect = new Rectangle(card.X, card.Y, card.Width, card.Height);
        Raylib.DrawRectangleRounded(cardRect, 0.08f, 12, Card.ToColor());
        Raylib.DrawRectangleRoundedLinesEx(cardRect, 0.08f, 12, MathF.Max(2, 3 * s), Marking.ToColor());
        text.DrawInBox(AdOverlayView.Heading, ui.Place(UiRect.Centre(0, -180, 420, 80)), 64 * s, TextAlign.Centre, Marking.ToColor());
        string kind = ad.Rewarded ? "rewarded video" : "video";
        text.DrawInBox($"{kind} \"{ad.Placement}\"\nbuilt-in test service, no network", ui.Place(UiRect.Centre(0, -90, 420, 70)), 24 * s, TextAlign.Centre, Faint.ToColor());
        text.DrawInBox(ad.CountdownText, ui.Place(UiRect.Centre(0, 10, 420, 60)), 40 * s, TextAlign.Centre, Ink.ToColor());
        DrawProgress(ad, ui.Place(UiRect.Centre(0, 80, 380, 18)));
        if (ad.Rewarded)
            text.DrawInBox("watch to the end to continue your run", ui.Place(UiRect.Centre(0, 130, 420, 40)), 22 * s, TextAlign.Centre, Reward.ToColor());

        DrawClose(ad, ui.Place(AdOverlayView.CloseRect), s, text);
    }

    private static void DrawProgress(AdOverlayView ad, ScreenRect r)
    {
        float done = ad.RunSeconds <= 0 ? 1 : (float)Math.Clamp(1 - ad.SecondsLeft / ad.RunSeconds, 0, 1);
        Raylib.DrawRectangleRounded(new Rectangle(r.X, r.Y, r.Width, r.Height), 1, 8, Colours.Hex(0x475569).ToColor());
        if (done > 0) Raylib.DrawRectangleRounded(new Rectangle(r.X, r.Y, r.Width * done, r.Height), 1, 8, (ad.Rewarded ? Reward : Marking).ToColor());
    }

    private static void DrawClose(AdOverlayView ad, ScreenRect r, float scale, TextPainter text)
    {
        var centre = r.Centre;
        float radius = r.Width / 2 * 0.8f;
        Raylib.DrawCircleV(centre, radius, Colours.Hex(0x475569).ToColor());
        float arm = radius * 0.45f, thick = MathF.Max(2, 4 * scale);
        Raylib.DrawLineEx(centre - new Vector2(arm), centre + new Vector2(arm), thick, Ink.ToColor());
        Raylib.DrawLineEx(centre + new Vector2(-arm, arm), centre + new Vector2(arm, -arm), thick, Ink.ToColor());
        var label = new ScreenRect(r.X - r.Width * 1.2f, r.Y + r.Height, r.Width * 2.2f, 28 * scale);
        text.DrawInBox(ad.CloseLabel, label, 18 * scale, TextAlign.Right, Faint.ToColor());
    }
}
