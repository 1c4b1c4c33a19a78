using Slingrise.SoundMaker.Effects;
using Slingrise.SoundMaker.Music;
using Slingrise.SoundMaker.Synthesis;

namespace Slingrise.SoundMaker;

internal sealed record NamedSound(string Name, SampleBuffer Buffer);

/// <summary>Every sound the game loads by name, rendered and levelled.</summary>
internal static class SoundCatalog
{
    private const double EffectPeakDbfs = -3;
    private const double MusicPeakDbfs = -6;

    public static IReadOnlyList<NamedSound> Build()
    {
        var effects = new List<NamedSound>
        {
            new("zoomin", MotionSounds.ZoomIn()),
            new("zoomout", MotionSounds.ZoomOut()),
            new("death", MotionSounds.Death()),
            new("revive", MotionSounds.Revive()),
            new("coin", RewardSounds.Coin()),
            new("doublecoin", RewardSounds.DoubleCoin()),
            new("buy", RewardSounds.Buy()),
            new("win", RewardSounds.Win()),
            new("click", InterfaceSounds.Click()),
            new("denied", InterfaceSounds.Denied()),
            new("wheeltick", InterfaceSounds.WheelTick()),
        };
        foreach (var effect in effects)
        {
            Loudness.NormaliseToPeak([effect.Buffer], EffectPeakDbfs);
        }

        var arranger = new Arranger(SampleRates.Music);
        var music = new List<NamedSound>
        {
            new("music_start", arranger.RenderIntro(Tune.Intro)),
            new("music_loop", arranger.Render(Tune.Loop)),
        };
        // One gain for both so that the intro hands over to the loop without a jump in level.
        Loudness.NormaliseToPeak(music.Select(piece => piece.Buffer).ToList(), MusicPeakDbfs);

        return [.. effects, .. music];
    }
}
