namespace Slingrise.SoundMaker.Music;

internal enum Drum { Kick, Snare, Hat, OpenHat }

/// <summary>
/// One bar of drums on a grid of sixteenths, one text line per drum: 'x' is a hit, 'o' a soft hit,
/// '.' nothing ("x...x...x...x..." is four on the floor).
/// </summary>
internal sealed record DrumPattern(string Kick, string Snare, string Hat, string OpenHat = "")
{
    public const double SixteenthBeats = 0.25;
    public const double SoftHit = 0.5;

    public static readonly DrumPattern None = new("", "", "");
    public static readonly DrumPattern Pulse = new("x.......x.......", "", "..x...x...x...x.");
    public static readonly DrumPattern Backbeat = new("x.......x.......", "....x.......x...", "x.o.x.o.x.o.x.o.");
    public static readonly DrumPattern Push = new("x..x..x...x..x..", "....x.......x...", "xoxoxoxoxoxoxoxo");
    public static readonly DrumPattern Lift = new("x.......x.......", "....x.......x...", "x.o.x.o.x.o.x...", "..............x.");
    public static readonly DrumPattern HalfTime = new("x...............", "........x.......", "x...o...x...o...");
    public static readonly DrumPattern Roll = new("x.......x.......", "....x...x.o.xox.", "x.o.x.o.x.......");

    /// <summary>Every hit of the bar: the drum, the beat it falls on and how hard.</summary>
    public IEnumerable<(Drum Drum, double Beat, double Velocity)> Hits() =>
        Line(Drum.Kick, Kick).Concat(Line(Drum.Snare, Snare)).Concat(Line(Drum.Hat, Hat)).Concat(Line(Drum.OpenHat, OpenHat));

    private static IEnumerable<(Drum, double, double)> Line(Drum drum, string steps) =>
        steps.Select((step, index) => (step, index))
            .Where(hit => hit.step != '.')
            .Select(hit => (drum, hit.index * SixteenthBeats, hit.step == 'o' ? SoftHit : 1.0));
}
