namespace Slingrise.SoundMaker.Synthesis;

/// <summary>A state-variable band-pass whose centre may move every sample, for sweeping noise.</summary>
internal sealed class BandPassFilter(double resonance)
{
    private readonly double _damping = 1 / resonance;
    private double _low;
    private double _band;

    public double Process(double input, double centreHz, int sampleRate)
    {
        double tuning = 2 * Math.Sin(Math.PI * centreHz / sampleRate);
        _low += tuning * _band;
        double high = input - _low - _damping * _band;
        _band += tuning * high;
        return _band;
    }
}
