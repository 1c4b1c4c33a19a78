using Raylib_cs;

namespace Slingrise.Desktop.Audio;

/// <summary>one thing being heard: a sound alias for a clip played once, or a music stream for a loop.</summary>
internal interface IVoice
{
    bool IsPlaying { get; }
    void Play(float volume);
    void SetVolume(float volume);
    void Stop();
    void Pause();
    void Resume();
    /// <summary>per frame: streams refill their buffers.</summary>
    void Update();
    void Unload();
}

/// <summary>an alias of a loaded sound: it shares the samples and plays independently, so one-shots overlap.</summary>
internal sealed class SoundVoice(Sound alias) : IVoice
{
    private bool _paused;

    public bool IsPlaying => _paused || Raylib.IsSoundPlaying(alias);

    public void Play(float volume)
    {
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
        _paused = false;
    }

    public void SetVolume(float volume) => Raylib.SetSoundVolume(alias, volume);
    public void Stop() { Raylib.StopSound(alias); _paused = false; }

    public void Pause()
    {
        if (!Raylib.IsSoundPlaying(alias)) return;
        Raylib.PauseSound(alias);
        _paused = true;
    }

    public void Resume()
    {
        if (!_paused) return;
        Raylib.ResumeSound(alias);
        _paused = false;
    }

    public void Update() { }
    public void Unload() => Raylib.UnloadSoundAlias(alias);
}

/// <summary>a looping clip as a music stream: it loops without the gap a restarted sound would leave.</summary>
internal sealed class MusicVoice : IVoice
{
    private Music _music;
    private bool _paused;

    public MusicVoice(Music music)
    {
        _music = music;
        _music.Looping = true;
    }

    public bool IsPlaying => _paused || Raylib.IsMusicStreamPlaying(_music);

    public void Play(float volume)
    {
        Raylib.SetMusicVolume(_music, volume);
        Raylib.StopMusicStream(_music);
        Raylib.PlayMusicStream(_music);
        _paused = false;
    }

    public void SetVolume(float volume) => Raylib.SetMusicVolume(_music, volume);
    public void Stop() { Raylib.StopMusicStream(_music); _paused = false; }

    public void Pause()
    {
        if (!Raylib.IsMusicStreamPlaying(_music)) return;
        Raylib.PauseMusicStream(_music);
        _paused = true;
    }

    public void Resume()
    {
        if (!_paused) return;
        Raylib.ResumeMusicStream(_music);
        _paused = false;
    }

    public void Update()
    {
        if (!_paused) Raylib.UpdateMusicStream(_music);
    }

    public void Unload() => Raylib.UnloadMusicStream(_music);
}
