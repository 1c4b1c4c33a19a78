using System.Numerics;
using Slingrise.Engine.Interface;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// where F3's readout goes so it covers no control: the window's top left corner when that lies on
/// a side bar, else the first corner of the game's screen (top left, top right, bottom left, bottom
/// right) that no control, text or icon reaches into, in its full form and then in its brief one,
/// else the corner that covers the least of them.
/// </summary>
public static class ReadoutPlace
{
    /// <summary>elements bigger than this share of the screen are backdrops (a panel, an overlay), not controls.</summary>
    private const float LargestShare = 0.25f;

    /// <param name="full">the readout's box in its full form, window pixels.</param>
    /// <param name="brief">its box in its brief form.</param>
    /// <param name="pad">the gap kept to the edges.</param>
    /// <param name="game">the game's screen in the window: X, Y, width, height.</param>
    /// <param name="elements">the interface, in the game screen's pixels.</param>
    /// <returns>the box's top left corner in window pixels, and whether the brief form goes there.</returns>
    public static (Vector2 At, bool Brief) For(Vector2 full, Vector2 brief, float pad, ScreenRect game, IReadOnlyList<UiElement> elements)
    {
        if (game.X >= full.X + 2 * pad) return (new Vector2(pad, pad), false);
        (Vector2 At, bool Brief) best = default;
        float leastCovered = float.MaxValue;
        for (int form = 0; form < 2; form++)
        {
            var size = form == 0 ? full : brief;
            for (int corner = 0; corner < 4; corner++)
            {
                var at = Corner(corner, size, pad, game);
                float covered = Covered(new ScreenRect(at.X - game.X, at.Y - game.Y, size.X, size.Y), game, elements);
                if (covered == 0) return (at, form == 1);
                if (covered < leastCovered) (best, leastCovered) = ((at, form == 1), covered);
            }
        }
        return best;
    }

    private static Vector2 Corner(int corner, Vector2 size, float pad, ScreenRect game) => new(
        corner % 2 == 0 ? game.X + pad : game.X + game.Width - size.X - pad,
        corner < 2 ? game.Y + pad : game.Y + game.Height - size.Y - pad);

    // how much of the things a player reads or presses the box covers, in square pixels; what lies
    // under a screen-wide panel (a dialog's dimmed backdrop) is out of play and does not count
    private static float Covered(ScreenRect box, ScreenRect game, IReadOnlyList<UiElement> elements)
    {
        float covered = 0, largest = game.Width * game.Height * LargestShare;
        for (int i = FirstInPlay(game, elements); i < elements.Count; i++)
        {
            var e = elements[i];
            if (!e.Visible || !Counts(e)) continue;
            var r = e.ScreenRect;
            if (r.Width * r.Height > largest) continue;
            float w = MathF.Min(box.X + box.Width, r.X + r.Width) - MathF.Max(box.X, r.X);
            float h = MathF.Min(box.Y + box.Height, r.Y + r.Height) - MathF.Max(box.Y, r.Y);
            if (w > 0 && h > 0) covered += w * h;
        }
        return covered;
    }

    private static int FirstInPlay(ScreenRect game, IReadOnlyList<UiElement> elements)
    {
        for (int i = elements.Count - 1; i >= 0; i--)
            if (elements[i] is UiImage { BlocksPointer: true } panel && panel.Visible && panel.ScreenRect.Width >= game.Width && panel.ScreenRect.Height >= game.Height) return i + 1;
        return 0;
    }

    private static bool Counts(UiElement e) => e switch
    {
        UiButton or UiToggle => true,
        UiText t => t.Text.Length > 0,
        UiImage i => i.SpriteName != null,
        _ => false,
    };
}
