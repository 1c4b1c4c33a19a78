namespace Slingrise.SoundMaker.Music;

/// <summary>A piece of music: its tempo and the sections it plays one after another, in 4/4.</summary>
internal sealed record Tune(double BeatsPerMinute, IReadOnlyList<Section> Sections)
{
    public const int BeatsPerBar = 4;

    public double SecondsPerBeat => 60 / BeatsPerMinute;

    public double Beats => Sections.Sum(section => section.Beats);

    public double Seconds => Beats * SecondsPerBeat;

    /// <summary>Each section with the beat it starts on.</summary>
    public IEnumerable<(Section Section, double StartBeat)> Timeline()
    {
        double beat = 0;
        foreach (var section in Sections)
        {
            yield return (section, beat);
            beat += section.Beats;
        }
    }
}
