using Slingrise.Engine.Objects;

namespace Slingrise.Engine.Audio;

/// <summary>
/// an audio player on a scene object. the engine keeps its state (what plays, for how long, at what
/// volume) so the game can be tested without a sound device; the host only outputs it.
/// sound plays in real time: slow motion does not slow it, the global audio pause holds it.
/// </summary>
public sealed class SoundSource : Component
{
    private float _volume = 1f;
    private float _fade = 1f;
    private double _position;
    private bool _playing;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    /// <summary>music follows the player's music volume, everything else the effects volume.</summary>
    public bool IsMusic { get; set; }
    /// <summary>starts playing when the object is created.</summary>
    public bool PlayOnCreate { get; set; }

    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(float.IsNaN(value) ? 0 : value, 0f, 1f);
    }

    /// <summary>
    /// a second gain over <see cref="Volume"/>, 0 to 1, for fading a source in and out without
    /// touching the volume others set; what is heard is their product.
    /// </summary>
    public float Fade
    {
        get => _fade;
        set => _fade = Math.Clamp(float.IsNaN(value) ? 0 : value, 0f, 1f);
    }

    /// <summary>the volume the host plays at: <see cref="Volume"/> times <see cref="Fade"/>.</summary>
    public float HeardVolume => _volume * _fade;

    /// <summary>true while the clip plays: until its length has passed, for ever when looping.</summary>
    public bool IsPlaying => _playing;

    /// <summary>seconds into the clip.</summary>
    public double PlaybackPosition => _position;

    /// <summary>plays the clip from its start; restarts it when already playing.</summary>
    public void Play()
    {
        if (Clip == null) { Engine.Log.Warn($"'{Object.Name}' has no sound to play"); return; }
        if (!Object.ActiveInHierarchy) return;
        _playing = true;
        _position = 0;
        Engine.Audio.Send(new SoundCommand(SoundCommandKind.Play, this, Clip, HeardVolume));
    }

    public void Stop()
    {
        if (!_playing) return;
        _playing = false;
        Engine.Audio.Send(new SoundCommand(SoundCommandKind.Stop, this, Clip, 0));
    }

    /// <summary>plays a clip once over whatever this source plays; a missing clip is silence.</summary>
    public void PlayOneShot(SoundClip? clip, float volumeScale = 1f)
    {
        if (clip == null) { Engine.Log.Warn($"'{Object.Name}' was asked to play a missing sound"); return; }
        if (!Object.ActiveInHierarchy) return;
        Engine.Audio.Send(new SoundCommand(SoundCommandKind.OneShot, this, clip, Math.Clamp(volumeScale, 0, 1) * HeardVolume));
    }

    internal void Advance(double realSeconds)
    {
        if (!_playing || Clip == null) return;
        _position += realSeconds;
        if (_position < Clip.LengthSeconds) return;
        if (Loop) _position %= Math.Max(Clip.LengthSeconds, 1e-6);
        else { _playing = false; _position = Clip.LengthSeconds; }
    }

    internal override void Attach()
    {
        Engine.Audio.Register(this);
        if (PlayOnCreate && Clip != null) Play();
    }

    internal override void ActivityChanged(bool active)
    {
        if (!active) Stop();
    }

    internal override void Detach()
    {
        Stop();
        Engine.Audio.Unregister(this);
    }

    protected internal override void AfterCopy()
    {
        _playing = false;
        _position = 0;
    }
}
