namespace Slingrise.SoundMaker.Synthesis;

internal static class Glide
{
    /// <summary>Moves between two frequencies evenly in pitch rather than in hertz, the way the ear hears a sweep.</summary>
    public static double Exponential(double fromHz, double toHz, double progress) =>
        fromHz * Math.Pow(toHz / fromHz, progress);
}
