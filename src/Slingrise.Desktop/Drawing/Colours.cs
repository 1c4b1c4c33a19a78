using Raylib_cs;
using Slingrise.Engine.Rendering;

namespace Slingrise.Desktop.Drawing;

/// <summary>conversions from the engine's colours to raylib's.</summary>
public static class Colours
{
    public static Color ToColor(this Rgba c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>0xRRGGBB with an alpha of 0..1.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1f) => Rgba.Hex(rgb, alpha);

    /// <summary>towards white by t (0..1); alpha stays.</summary>
    public static Rgba Lighter(this Rgba c, float t) => Rgba.Lerp(c, Rgba.White with { A = c.A }, t);

    /// <summary>towards black by t (0..1); alpha stays.</summary>
    public static Rgba Darker(this Rgba c, float t) => Rgba.Lerp(c, Rgba.Black with { A = c.A }, t);

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
