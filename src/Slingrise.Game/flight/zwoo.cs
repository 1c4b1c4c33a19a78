using Slingrise.Engine.Audio;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

/// <summary>the zoom sounds of a gesture, reachable from anywhere through the class.</summary>
public sealed class zwoo : Behaviour
{
    public static SoundClip? zoomin;
    private static SoundSource? audiosrc;
    public static SoundClip? zoomout;
    private static SoundSource? audiosrc2;

    protected override void BeforeFirstFrame()
    {
        zoomin = Audio.Load("zoomin");
        audiosrc = Object.Get<SoundSource>();
        zoomout = Audio.Load("zoomout");
        audiosrc2 = Object.Get<SoundSource>();
    }

    // before any zwoo has set up there is no source: the gesture goes on in silence
    public static void Playin() => audiosrc?.PlayOneShot(zoomin, 1f);

    public static void Playout() => audiosrc2?.PlayOneShot(zoomout, 1f);

    /// <summary>lets go of the sounds and sources of the scene that set them up, so that scene can go once it is unloaded.</summary>
    public static void Forget()
    {
        zoomin = null;
        audiosrc = null;
        zoomout = null;
        audiosrc2 = null;
    }
}
