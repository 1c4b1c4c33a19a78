namespace Slingrise.SoundMaker.Synthesis;

internal static class Timbres
{
    public static readonly IReadOnlyList<Partial> Sine = Harmonics(1);

    public static readonly IReadOnlyList<Partial> Chime = Harmonics(1, 0.3, 0.12);

    public static readonly IReadOnlyList<Partial> Brass = Harmonics(1, 0.6, 0.45, 0.3, 0.2, 0.12);

    /// <summary>Odd harmonics only: a rounded square wave, hollow and buzzy.</summary>
    public static readonly IReadOnlyList<Partial> Buzz =
        [new(1, 1), new(3, 1 / 3.0), new(5, 1 / 5.0), new(7, 1 / 7.0), new(9, 1 / 9.0)];

    /// <summary>Bell partials are not whole multiples; that is what makes a bell ring rather than sing.</summary>
    public static readonly IReadOnlyList<Partial> Bell = [new(1, 1), new(2.76, 0.5), new(5.4, 0.25)];

    public static readonly IReadOnlyList<Partial> Pluck = Harmonics(1, 0.5, 0.3, 0.2, 0.12, 0.08);

    public static readonly IReadOnlyList<Partial> Pad = Harmonics(1, 0.2, 0.08);

    public static readonly IReadOnlyList<Partial> Bass = Harmonics(1, 0.35, 0.1);

    private static Partial[] Harmonics(params double[] amplitudes) =>
        amplitudes.Select((amplitude, index) => new Partial(index + 1, amplitude)).ToArray();
}
