using System.Numerics;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Drawing.Pictures;

/// <summary>what kills or pulls the ball: spikes, saws, bars, hazard blocks, black holes and lasers.</summary>
public static class HazardArt
{
    public static void AddTo(ArtBook book)
    {
        book.Add(Art.Spikes, Spikes);
        book.AddTurning(Art.Saw, Saw, degreesPerSecond: 360f);
        book.Add(Art.Bar, p => Striped(p, p.Hazards.BarMain, p.Hazards.BarStripe, 0.5f, 0.9f));
        book.Add(Art.HazardBlock, p => Striped(p, p.Hazards.BlockMain, p.Hazards.BlockStripe, 0.4f, 0.3f));
        book.Add(Art.BlackHole, BlackHole);
        book.Add(Art.Laser, Laser);
    }

    /// <summary>a row of spikes pointing up along the width, alternately red and white, each lit on its left.</summary>
    private static void Spikes(Pen p)
    {
        float w = p.Width, h = p.Height;
        // a spike is about h / 1.4 wide: 200 by 40 gives 7 spikes. at least one is drawn, and the
        // inner maximum keeps a flat box from dividing by zero.
        int count = Math.Max(1, (int)MathF.Round(w / MathF.Max(1, h) * 1.4f));
        float step = w / count, baseH = h * 0.14f, top = -h / 2;
        var c = p.Hazards;
        for (int i = 0; i < count; i++)
        {
            float left = -w / 2 + i * step, mid = left + step / 2, right = left + step;
            bool red = i % 2 == 0;
            var tip = new Vector2(mid, top);
            p.Triangle(tip, new Vector2(left, h / 2 - baseH), new Vector2(mid, h / 2 - baseH), p.H(red ? c.SpikeTip : c.SpikeLight));
            p.Triangle(tip, new Vector2(mid, h / 2 - baseH), new Vector2(right, h / 2 - baseH), p.H(red ? c.SpikeTipShade : c.SpikeLightShade));
        }
        p.Box(0, h / 2 - baseH / 2, w, baseH, p.H(c.SpikeBase));
    }

    /// <summary>a steel blade with red teeth, the cue of everything that kills (the book spins it).</summary>
    private static void Saw(Pen p)
    {
        float r = p.R;
        const int teeth = 14;
        for (int i = 0; i < teeth; i++)
        {
            float a = i * 360f / teeth;
            var root0 = Pen.Polar(r * 0.72f, a);
            var root1 = Pen.Polar(r * 0.72f, a + 360f / teeth);
            var tip = Pen.Polar(r, a + 360f / teeth * 0.85f);
            p.Triangle(root0, tip, root1, p.H(p.Hazards.SawTeeth));
        }
        p.Circle(0, 0, r * 0.76f, p.C(0x64748B));
        p.Circle(0, 0, r * 0.68f, p.C(0xCBD5E1));
        for (int i = 0; i < 3; i++)
        {
            float a = i * 120f;
            p.Ring(0, 0, r * 0.3f, r * 0.55f, p.C(0xE2E8F0), a, a + 40f);
        }
        p.Circle(0, 0, r * 0.22f, p.C(0x334155));
        p.Circle(0, 0, r * 0.1f, p.H(p.Hazards.SawHub));
    }

    /// <summary>diagonal stripes of two colours inside a rounded frame.</summary>
    private static void Striped(Pen p, uint first, uint second, float secondShare, float bandShare)
    {
        // a band is one stripe plus one gap; the floor of 4 also keeps the loop's step above zero.
        float w = p.Width, h = p.Height, band = MathF.Max(4, MathF.Min(w, h) * bandShare);
        Span<Vector2> window = Shapes.Box(stackalloc Vector2[4], 0, 0, w, h);
        Span<Vector2> stripe = stackalloc Vector2[4], clipped = stackalloc Vector2[Shapes.ClippedSize(4, 4)];
        p.Box(0, 0, w, h, p.H(first));
        float slant = h; // 45 degree stripes
        // x is the stripe's bottom left corner and its top lies h further right, so starting at -w
        // / 2 - h puts the first top corner on the left edge. a 100 by 20 bar has bands of 18 and
        // starts at -70.
        for (float x = -w / 2 - slant; x < w / 2 + band; x += band)
        {
            float x1 = x + band * secondShare;
            stripe[0] = new(x + slant, -h / 2);
            stripe[1] = new(x1 + slant, -h / 2);
            stripe[2] = new(x1, h / 2);
            stripe[3] = new(x, h / 2);
            // slanted ends stick out of the box, so each stripe is cut to it; fewer than three
            // corners left means nothing to fill.
            var inside = Shapes.Clip(stripe, window, clipped);
            if (inside.Length >= 3) p.Fill(inside, p.H(second));
        }
        float edge = MathF.Max(1.5f, MathF.Min(w, h) * 0.1f);
        p.BoxLine(0, 0, w, h, edge, p.C(0x000000, 0.35f));
        p.Box(0, -h / 2 + edge * 1.5f, w - edge * 2, edge, p.C(0xFFFFFF, 0.25f));
    }

    /// <summary>a black core in purple rings that glow outwards, with arms swirling in.</summary>
    private static void BlackHole(Pen p)
    {
        float r = p.R, t = p.Time;
        p.Glow(0, 0, r, p.C(0x7E22CE, 0.55f), p.C(0x581C87, 0));
        for (int ring = 0; ring < 3; ring++)
        {
            // the rings start at 0.42, 0.59 and 0.76 r and turn at 140, 105 and 70 degrees per
            // unit of time, so the inner ones run faster.
            float inner = r * (0.42f + ring * 0.17f), turn = t * (140f - ring * 35f);
            for (int arm = 0; arm < 3; arm++)
            {
                float a = turn + arm * 120f + ring * 40f;
                p.Ring(0, 0, inner, inner + r * 0.07f, p.C(ring == 0 ? 0xE9D5FFu : 0xC084FCu, 0.85f - ring * 0.22f), a, a + 70f);
            }
        }
        // ends at 0.42 r, where the innermost ring begins, so it darkens the middle without
        // covering the arms.
        p.Glow(0, 0, r * 0.42f, p.C(0x000000), p.C(0x3B0764));
        p.Circle(0, 0, r * 0.3f, p.C(0x020005));
        p.Ring(0, 0, r * 0.3f, r * 0.34f, p.C(0xD8B4FE, 0.9f));
    }

    /// <summary>a red beam along the width between two emitters; it flickers. the colour-blind-safe set gives it teeth.</summary>
    private static void Laser(Pen p)
    {
        float w = p.Width, h = p.Height, flicker = 0.75f + 0.25f * MathF.Sin(p.FlashTime * 40f);
        float cap = MathF.Min(h * 1.2f, w * 0.2f);
        var c = p.Hazards;
        // a length of w - cap ends the beam at the emitters' centres; they are drawn last and hide
        // its ends.
        p.RoundBox(0, 0, w - cap, h, 1f, p.H(c.LaserGlow, 0.35f * flicker));
        if (c.ColourBlindSafe) Teeth(p, w - cap * 2, h, c.LaserBeam);
        // reaches 0.225 h each way, over the tooth roots at 0.2 h, so teeth and beam join.
        p.RoundBox(0, 0, w - cap, h * 0.45f, 1f, p.H(c.LaserBeam, 0.9f * flicker));
        p.RoundBox(0, 0, w - cap, h * 0.16f, 1f, p.H(c.LaserCore, flicker));
        // the two emitters, one at each end
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * (w / 2 - cap / 2);
            p.RoundBox(x, 0, cap, MathF.Max(h, cap * 0.8f), 0.4f, p.C(0x334155));
            p.Circle(x, 0, cap * 0.22f, p.H(c.LaserBeam));
        }
    }

    /// <summary>a saw-tooth edge above and below a beam, so it reads as a hazard without its colour.</summary>
    private static void Teeth(Pen p, float length, float h, uint colour)
    {
        // at least 2, so the step never divides by zero and a very short beam still shows teeth.
        int count = Math.Max(2, (int)(length / MathF.Max(2, h * 0.9f)));
        float step = length / count, left = -length / 2, reach = h * 0.5f, root = h * 0.2f;
        for (int i = 0; i < count; i++)
        {
            float x0 = left + i * step, x1 = x0 + step, mid = x0 + step / 2;
            p.Triangle(new Vector2(x0, -root), new Vector2(mid, -reach), new Vector2(x1, -root), p.H(colour));
            p.Triangle(new Vector2(x0, root), new Vector2(x1, root), new Vector2(mid, reach), p.H(colour));
        }
    }
}
