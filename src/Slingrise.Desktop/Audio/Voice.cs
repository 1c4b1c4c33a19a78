using Raylib_cs;

namespace Slingrise.Desktop.Audio;

/// <summary>
/// one thing being heard: a sound alias for a clip played once, or a music stream for a loop.
/// a paused voice still counts as playing, and only a voice that was paused resumes; each kind
/// supplies the raw calls.
/// </summary>
internal abstract class Voice
{
    private bool _paused;

    public bool IsPlaying => _paused || IsSounding;

    protected bool IsPaused => _paused;
    protected abstract bool IsSounding { get; }

    public void Play(float volume)
    {
        Start(volume);
        _paused = false;
    }

    public void Stop()
    {
        Halt();
        _paused = false;
    }

    public void Pause()
    {
        if (!IsSounding) return;
        Hold();
        _paused = true;
    }

    public void Resume()
    {
        if (!_paused) return;
        Release();
        _paused = false;
    }

    public abstract void SetVolume(float volume);
    /// <summary>per frame: streams refill their buffers.</summary>
    public virtual void Update() { }
    public abstract void Unload();

    protected abstract void Start(float volume);
    protected abstract void Halt();
    protected abstract void Hold();
    protected abstract void Release();
}

/// <summary>an alias of a loaded sound: it shares the samples and plays independently, so one-shots overlap.</summary>
internal sealed class SoundVoice(Sound alias) : Voice
{
    protected override bool IsSounding => Raylib.IsSoundPlaying(alias);

    public override void SetVolume(float volume) => Raylib.SetSoundVolume(alias, volume);
    public override void Unload() => Raylib.UnloadSoundAlias(alias);

    protected override void Start(float volume)
    {
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
    }

    protected override void Halt() => Raylib.StopSound(alias);
    protected override void Hold() => Raylib.PauseSound(alias);
    protected override void Release() => Raylib.ResumeSound(alias);
}

/// <summary>a looping clip as a music stream: it loops without the gap a restarted sound would leave.</summary>
internal sealed class MusicVoice : Voice
{
    private Music _music;

    public MusicVoice(Music music)
    {
        _music = music;
        _music.Looping = true;
    }

    protected override bool IsSounding => Raylib.IsMusicStreamPlaying(_music);

    public override void SetVolume(float volume) => Raylib.SetMusicVolume(_music, volume);

    public override void Update()
    {
        if (!IsPaused) Raylib.UpdateMusicStream(_music);
    }

    public override void Unload() => Raylib.UnloadMusicStream(_music);

    protected override void Start(float volume)
    {
        Raylib.SetMusicVolume(_music, volume);
        Raylib.StopMusicStream(_music);
        Raylib.PlayMusicStream(_music);
    }

    protected override void Halt() => Raylib.StopMusicStream(_music);
    protected override void Hold() => Raylib.PauseMusicStream(_music);
    protected override void Release() => Raylib.ResumeMusicStream(_music);
}
