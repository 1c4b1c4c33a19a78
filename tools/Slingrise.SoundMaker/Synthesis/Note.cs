namespace Slingrise.SoundMaker.Synthesis;

/// <summary>A played pitch; start and length are in seconds or in beats, as the owner says.</summary>
internal readonly record struct Note(double Start, double Length, int Midi)
{
    public static Note Of(double start, double length, string name) => new(start, length, Pitch.Parse(name));
}
