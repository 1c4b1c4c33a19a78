namespace Slingrise.Game.Tests.vocabulary;

public enum Vision { Normal, Protanopia, Deuteranopia, Tritanopia }

/// <summary>
/// how a colour looks with a colour-vision deficiency, by the matrices of Machado, Oliveira and
/// Fernandes (2009) at full severity, applied to linear sRGB; and how far apart two colours are,
/// as the CIE 1976 distance in L*a*b* under D65.
/// </summary>
public static class ColourVision
{
    private static readonly Dictionary<Vision, double[,]> Matrices = new()
    {
        [Vision.Normal] = new double[,] { { 1, 0, 0 }, { 0, 1, 0 }, { 0, 0, 1 } },
        [Vision.Protanopia] = new[,] { { 0.152286, 1.052583, -0.204868 }, { 0.114503, 0.786281, 0.099216 }, { -0.003882, -0.048116, 1.051998 } },
        [Vision.Deuteranopia] = new[,] { { 0.367322, 0.860646, -0.227968 }, { 0.280085, 0.672501, 0.047413 }, { -0.011820, 0.042940, 0.968881 } },
        [Vision.Tritanopia] = new[,] { { 1.255528, -0.076749, -0.178779 }, { -0.078411, 0.930809, 0.147602 }, { 0.004733, 0.691367, 0.303900 } },
    };

    /// <summary>the distance two colours (0xRRGGBB) keep when seen with this vision.</summary>
    public static double Distance(uint a, uint b, Vision vision)
    {
        var (la, aa, ba) = Lab(Simulate(a, vision));
        var (lb, ab, bb) = Lab(Simulate(b, vision));
        return Math.Sqrt((la - lb) * (la - lb) + (aa - ab) * (aa - ab) + (ba - bb) * (ba - bb));
    }

    private static (double R, double G, double B) Simulate(uint rgb, Vision vision)
    {
        double r = Linear(rgb >> 16 & 0xFF), g = Linear(rgb >> 8 & 0xFF), b = Linear(rgb & 0xFF);
        var m = Matrices[vision];
        return (Clamp(m[0, 0] * r + m[0, 1] * g + m[0, 2] * b), Clamp(m[1, 0] * r + m[1, 1] * g + m[1, 2] * b), Clamp(m[2, 0] * r + m[2, 1] * g + m[2, 2] * b));
    }

    private static double Linear(uint channel)
    {
        double c = channel / 255.0;
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }

    private static double Clamp(double v) => Math.Clamp(v, 0, 1);

    private static (double L, double A, double B) Lab((double R, double G, double B) c)
    {
        double x = (0.4124 * c.R + 0.3576 * c.G + 0.1805 * c.B) / 0.95047;
        double y = 0.2126 * c.R + 0.7152 * c.G + 0.0722 * c.B;
        double z = (0.0193 * c.R + 0.1192 * c.G + 0.9505 * c.B) / 1.08883;
        double fx = F(x), fy = F(y), fz = F(z);
        return (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    private static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116;
}
