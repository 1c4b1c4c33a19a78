namespace Slingrise.SoundMaker;

/// <summary>What a sound is for; each kind has its own loudness target, so sounds of a kind sit level with one another.</summary>
internal enum SoundKind { Music, Interface, GameEffect }

internal static class LoudnessTargets
{
    /// <summary>No clip may peak above this, so none clips on its way to the speaker.</summary>
    public const double PeakCeilingDbfs = -1;

    public static double For(SoundKind kind) => kind switch
    {
        SoundKind.Music => -26,
        SoundKind.Interface => -22,
        _ => -20,
    };
}
