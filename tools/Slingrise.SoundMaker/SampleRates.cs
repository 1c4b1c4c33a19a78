namespace Slingrise.SoundMaker;

internal static class SampleRates
{
    public const int Effects = 44100;

    // The music is long and mellow: half the rate halves the files and loses nothing a soft mix needs.
    public const int Music = 22050;
}
