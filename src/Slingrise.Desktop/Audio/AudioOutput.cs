/*
 * turns the engine's sound commands into raylib playback, once per frame through Update. commands
 * run first and may create voices, then a change of pause reaches the voices, then volumes are
 * set, streams refilled and finished voices unloaded. a source keeps one voice between frames,
 * while one-shots sit in a capped list and belong to no source. base sounds are loaded on first
 * use and kept until Dispose, because the voices made from them share their samples.
 */
using Raylib_cs;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Diagnostics;

namespace Slingrise.Desktop.Audio;

/// <summary>
/// makes heard what the engine's sound model says: carries out the pending commands after each
/// frame, follows each source's volume (times the player's music or effects volume) and the global
/// audio pause. without an audio device it
/// stays silent and says so once; nothing is loaded then, since an alias of an invalid sound crashes raylib.
/// </summary>
public sealed class AudioOutput : IDisposable
{
    /// <summary>
    /// paused one-shots count too; at the cap a new one is dropped rather than cutting off an older
    /// one.
    /// </summary>
    private const int MaxOneShots = 32;
    private readonly DevLog _log;
    private readonly bool _ready;
    /// <summary>
    /// keyed by clip path; a stored null marks a failed load, so it is neither retried nor warned
    /// about again.
    /// </summary>
    private readonly Dictionary<string, Sound?> _sounds = new();
    private readonly Dictionary<SoundSource, (SoundClip Clip, Voice Voice)> _voices = new();
    private readonly List<Voice> _oneShots = new();
    private readonly List<SoundSource> _ended = new();
    /// <summary>
    /// the pause state last passed on to the voices, so FollowPause acts on changes alone.
    /// </summary>
    private bool _paused;

    public AudioOutput(DevLog log)
    {
        _log = log;
        Raylib.InitAudioDevice();
        _ready = Raylib.IsAudioDeviceReady();
        if (!_ready) log.Line("audio: no audio device could be opened; the game runs silent");
        else AttachLimiter();
    }

    private static unsafe void AttachLimiter() => Raylib.AttachAudioMixedProcessor(&OutputLimiter.Process);

    private static unsafe void DetachLimiter() => Raylib.DetachAudioMixedProcessor(&OutputLimiter.Process);

    /// <summary>after each frame: the frame's commands, then volumes, pause and finished voices.</summary>
    public void Update(AudioSystem audio)
    {
        if (_ready)
        {
            // index loops and a kept list: the sound's bookkeeping allocates nothing per frame
            var pending = audio.Pending;
            // commands go before the two follow steps, so a voice started here gets its volume and
            // first stream refill in the same frame.
            for (int i = 0; i < pending.Count; i++) Carry(pending[i], audio);
            FollowPause(audio.Paused);
            FollowSources(audio);
        }
        // also runs without a device, or the unheard commands would pile up.
        audio.ClearPending();
    }

    private void Carry(in SoundCommand command, AudioSystem audio)
    {
        bool paused = audio.Paused;
        float kind = audio.KindVolume(command.Source);
        switch (command.Kind)
        {
            case SoundCommandKind.Play when command.Clip != null: PlaySource(command.Source, command.Clip, command.Volume * kind, paused); break;
            case SoundCommandKind.Stop: Release(command.Source); break;
            // a one-shot asked for during a pause is lost, not postponed: no case takes it and the
            // list is cleared afterwards.
            case SoundCommandKind.OneShot when command.Clip != null && !paused: PlayOneShot(command.Clip, command.Volume * kind); break;
        }
    }

    private void PlaySource(SoundSource source, SoundClip clip, float volume, bool paused)
    {
        // the voice is reused when both clip and kind still fit. if Loop turns true on a source
        // holding a SoundVoice, false != true and the voice is replaced by a stream.
        if (!_voices.TryGetValue(source, out var current) || current.Clip != clip || current.Voice is MusicVoice != source.Loop)
        {
            Release(source);
            // the old voice is already gone here, so a clip that fails to load leaves the source
            // without one.
            if (NewVoice(clip, source.Loop) is not { } voice) return;
            current = (clip, voice);
            _voices[source] = current;
        }
        current.Voice.Play(volume);
        // starting and then pausing leaves a voice that Resume will accept; one never started
        // would stay silent after the pause.
        if (paused) current.Voice.Pause();
    }

    private void PlayOneShot(SoundClip clip, float volume)
    {
        if (_oneShots.Count >= MaxOneShots) return;
        if (NewVoice(clip, loop: false) is not { } voice) return;
        voice.Play(volume);
        _oneShots.Add(voice);
    }

    private Voice? NewVoice(SoundClip clip, bool loop)
    {
        if (loop)
        {
            var music = Raylib.LoadMusicStream(clip.Path);
            if (Raylib.IsMusicValid(music)) return new MusicVoice(music);
            _log.Warn($"audio: '{clip.Name}' could not be streamed; it plays as silence");
            return null;
        }
        return BaseSound(clip) is { } sound ? new SoundVoice(Raylib.LoadSoundAlias(sound)) : null;
    }

    private Sound? BaseSound(SoundClip clip)
    {
        if (_sounds.TryGetValue(clip.Path, out var known)) return known;
        var sound = Raylib.LoadSound(clip.Path);
        Sound? usable = Raylib.IsSoundValid(sound) ? sound : null;
        if (usable == null) _log.Warn($"audio: '{clip.Name}' could not be loaded; it plays as silence");
        _sounds[clip.Path] = usable;
        return usable;
    }

    private void FollowPause(bool paused)
    {
        // without this check Pause and Resume would be sent to all voices every frame.
        if (paused == _paused) return;
        _paused = paused;
        foreach (var voice in AllVoices())
        {
            if (paused) voice.Pause(); else voice.Resume();
        }
    }

    /// <summary>volumes follow their source; a source the engine no longer plays (ended, stopped, gone) lets its voice go.</summary>
    private void FollowSources(AudioSystem audio)
    {
        foreach (var (source, (_, voice)) in _voices)
        {
            // collected here and released after the loop, so the dictionary is not changed while
            // it is being walked.
            if (!source.IsPlaying) { _ended.Add(source); continue; }
            voice.SetVolume(audio.HeardVolume(source));
            voice.Update();
        }
        for (int i = 0; i < _ended.Count; i++) Release(_ended[i]);
        _ended.Clear();
        // backwards, so RemoveAt shifts just the entries already visited. paused one-shots report
        // IsPlaying and survive.
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (_oneShots[i].IsPlaying) continue;
            _oneShots[i].Unload();
            _oneShots.RemoveAt(i);
        }
    }

    private void Release(SoundSource source)
    {
        // a source without a voice is fine, so a Stop for something silent does nothing.
        if (!_voices.Remove(source, out var entry)) return;
        entry.Voice.Stop();
        entry.Voice.Unload();
    }

    private IEnumerable<Voice> AllVoices() => _voices.Values.Select(v => v.Voice).Concat(_oneShots);

    public void Dispose()
    {
        if (!_ready) return;
        // aliases go before the base sounds whose samples they use, and the device closes last.
        foreach (var voice in AllVoices()) { voice.Stop(); voice.Unload(); }
        _voices.Clear();
        _oneShots.Clear();
        foreach (var sound in _sounds.Values)
            if (sound is { } s) Raylib.UnloadSound(s);
        _sounds.Clear();
        DetachLimiter();
        Raylib.CloseAudioDevice();
    }
}
