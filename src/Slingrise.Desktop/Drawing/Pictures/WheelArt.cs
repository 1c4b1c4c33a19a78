using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing.Pictures;

/// <summary>
/// the prize wheels and their pointer. sector k of n is centred at 90 + k * 360 / n degrees,
/// counter-clockwise from the wheel's +x axis: sector 0 at the top, the next ones turning
/// counter-clockwise. the game draws the labels as texts.
/// </summary>
public static class WheelArt
{
    private static readonly uint[] SectorColours = [0xEF4444, 0xF59E0B, 0x22C55E, 0x3B82F6];

    public static void AddTo(ArtBook book)
    {
        book.Add(Art.Wheel8, p => Wheel(p, 8));
        book.Add(Art.Wheel12, p => Wheel(p, 12));
        book.Add(Art.WheelPointer, Pointer);
    }

    /// <summary>the screen angle (clockwise, y down) where sector k of n is centred.</summary>
    public static float SectorCentre(int k, int n) => -(90f + k * 360f / n);

    private static void Wheel(Pen p, int sectors)
    {
        float r = p.R, step = 360f / sectors, inner = r * 0.88f;
        p.Circle(0, r * 0.04f, r, p.C(0x000000, 0.3f));
        p.Circle(0, 0, r, p.C(0xB45309));
        p.Ring(0, 0, inner, r * 0.97f, p.C(0xFACC15));
        for (int k = 0; k < sectors; k++)
        {
            float centre = SectorCentre(k, sectors);
            var colour = Colours.Hex(SectorColours[k % SectorColours.Length]);
            p.Ring(0, 0, 0, inner, p.C(colour), centre - step / 2, centre + step / 2);
            p.Ring(0, 0, inner * 0.55f, inner, p.C(colour.Lighter(0.12f)), centre - step / 2, centre + step / 2);
        }
        for (int k = 0; k < sectors; k++)
        {
            float edge = SectorCentre(k, sectors) + step / 2;
            p.Line(Pen.Polar(r * 0.16f, edge), Pen.Polar(inner, edge), MathF.Max(1.5f, r * 0.02f), p.C(0xFFFFFF, 0.85f));
            var peg = Pen.Polar(r * 0.925f, edge);
            p.Circle(peg.X, peg.Y, r * 0.035f, p.C(0xFFFBEB));
        }
        p.Circle(0, 0, r * 0.16f, p.C(0x7C2D12));
        p.Circle(0, 0, r * 0.12f, p.C(0xFACC15));
        p.Circle(-r * 0.03f, -r * 0.03f, r * 0.04f, p.C(0xFFFFFF, 0.8f));
    }

    /// <summary>a red pointer with its tip at the bottom, to sit above a wheel.</summary>
    private static void Pointer(Pen p)
    {
        float w = p.Width, h = p.Height, head = MathF.Min(w, h) * 0.36f;
        var tip = new System.Numerics.Vector2(0, h / 2);
        p.Triangle(new(-w * 0.42f, -h / 2 + head), tip, new(w * 0.42f, -h / 2 + head), p.C(0xFFFFFF));
        p.Triangle(new(-w * 0.32f, -h / 2 + head), new(0, h / 2 - h * 0.1f), new(w * 0.32f, -h / 2 + head), p.C(0xDC2626));
        p.Circle(0, -h / 2 + head, head, p.C(0xFFFFFF));
        p.Circle(0, -h / 2 + head, head * 0.75f, p.C(0xDC2626));
        p.Circle(-head * 0.25f, -h / 2 + head * 0.75f, head * 0.2f, p.C(0xFFFFFF, 0.7f));
    }
}
