using System.Numerics;
using Raylib_cs;
using Slingrise.Desktop.Drawing;
using Slingrise.Desktop.Hosting;
using Slingrise.Engine;
using Slingrise.Engine.Ads;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Rendering;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop;

/// <summary>
/// draws what the ad service has on screen: the banner in its strip beside the game's screen, and an
/// open full-screen ad over the whole play area, strip included, with its test marking, countdown
/// and close control. the ad's card and close control are laid out on the game's screen, where the
/// ad service looks for presses on them. no ad network exists here, so every ad says plainly that it
/// is a test.
/// </summary>
public static class AdOverlayDrawing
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

    /// <summary>after the game's own drawing, outside the game's screen.</summary>
    public static void Draw(GameEngine engine, AreaLayout layout, TextPainter text)
    {
        if (layout.Strip is { } strip && engine.Ads.Display.Banner is { } banner) DrawStrip(banner, strip, layout.Scale, text);
        if (engine.Ads.Display.Overlay is { } overlay) DrawOverlay(overlay, engine, layout, text);
    }

    /// <summary>the banner at its width, as tall as the strip allows, centred in it.</summary>
    private static void DrawStrip(BannerView banner, PlayArea strip, float scale, TextPainter text)
    {
        PlayAreaDrawing.Begin(strip);
        Raylib.ClearBackground(StripBack.ToColor());
        float margin = MathF.Max(1, StripMargin * scale);
        float w = MathF.Min(banner.Rect.Size.X * scale, strip.Width - 2 * margin);
        float h = MathF.Min(banner.Rect.Size.Y * scale, strip.Height - 2 * margin);
        DrawBanner(banner, new ScreenRect((strip.Width - w) / 2, (strip.Height - h) / 2, w, h), scale, text);
        PlayAreaDrawing.End();
    }

    private static void DrawBanner(BannerView banner, ScreenRect r, float scale, TextPainter text)
    {
        var rect = new Rectangle(r.X, r.Y, r.Width, r.Height);
        Raylib.DrawRectangleRounded(rect, 0.3f, 8, Card.ToColor());
        Raylib.DrawRectangleRoundedLinesEx(rect, 0.3f, 8, MathF.Max(1, 1.5f * scale), Marking.ToColor());
        var tag = r with { Width = r.Height * 1.5f };
        Raylib.DrawRectangleRounded(new Rectangle(tag.X, tag.Y, tag.Width, tag.Height), 0.3f, 8, Marking.ToColor());
        float size = r.Height * 0.6f;
        text.DrawInBox("AD", tag, size, TextAlign.Centre, Card.ToColor());
        text.DrawInBox(banner.Label, r with { X = r.X + tag.Width, Width = r.Width - tag.Width }, size, TextAlign.Centre, Ink.ToColor());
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
