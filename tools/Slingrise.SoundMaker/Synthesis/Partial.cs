namespace Slingrise.SoundMaker.Synthesis;

/// <summary>One sine component of a timbre, at a multiple of the played frequency.</summary>
internal sealed record Partial(double Ratio, double Amplitude);
