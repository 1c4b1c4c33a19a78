using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Routines;

namespace Slingrise.Game.menus;

/// <summary>the music: an opening sound, then the loop sound once the opening has finished.</summary>
public sealed class audiomanagergame : Behaviour
{
    // wired by the scene to controls of their own; the music does not use them
    public UiButton tryagain = null!;
    public UiButton b1 = null!;
    public UiButton b2 = null!;
    public UiButton b3 = null!;

    /// <summary>the loop sound; whether it repeats is a setting of the source.</summary>
    public SoundSource engineLoopClip = null!;
    /// <summary>the opening sound.</summary>
    public SoundSource engineStartClipp = null!;

    protected override void BeforeFirstFrame() => BeginRoutine(playEngineSound());

    /// <summary>turns the opening sound down.</summary>
    public void volumedown() => engineStartClipp.Volume = 0.1f;

    private IEnumerable<Wait> playEngineSound()
    {
        engineStartClipp.Play();
        yield return Wait.While(() => engineStartClipp.IsPlaying);
        engineLoopClip.Play();
    }
}
