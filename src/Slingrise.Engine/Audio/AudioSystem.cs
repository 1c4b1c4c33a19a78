using Slingrise.Engine.Settings;

namespace Slingrise.Engine.Audio;

public enum SoundCommandKind { Play, Stop, OneShot }

/// <summary>one change the host must make to what is heard.</summary>
public readonly record struct SoundCommand(SoundCommandKind Kind, SoundSource Source, SoundClip? Clip, float Volume);

/// <summary>the engine's sound state: every live source, the commands for the host, the global audio pause.</summary>
public sealed class AudioSystem
{
    private readonly List<SoundSource> _sources = new();
    private readonly List<SoundCommand> _pending = new();

    private readonly PlayerSettings _settings;

    public AudioSystem(SoundBank bank, PlayerSettings settings)
    {
        Bank = bank;
        _settings = settings;
    }

    /// <summary>the player's volume for a source's kind of sound, 0..1: music or effects.</summary>
    public float KindVolume(SoundSource source) =>
        (source.IsMusic ? _settings.MusicVolume : _settings.EffectsVolume) / (float)SettingsValues.MaxVolume;

    /// <summary>how loud a source is heard: its own volume and fade times the player's volume for its kind.</summary>
    public float HeardVolume(SoundSource source) => source.HeardVolume * KindVolume(source);

    public SoundBank Bank { get; }

    /// <summary>while on, no source is heard and playback stands still; it survives scene loads.</summary>
    public bool Paused { get; set; }

    public IReadOnlyList<SoundSource> Sources => _sources;

    /// <summary>commands the host has not yet carried out, oldest first; a test can read what was played.</summary>
    public IReadOnlyList<SoundCommand> Pending => _pending;

    /// <summary>the host calls this once it has carried out every pending command.</summary>
    public void ClearPending() => _pending.Clear();

    public SoundClip? Load(string name) => Bank.Load(name);

    internal void Send(SoundCommand command)
    {
        // a host that never drains (a headless run) must not grow this for ever
        if (_pending.Count >= 4096) _pending.RemoveRange(0, 2048);
        _pending.Add(command);
    }

    internal void Register(SoundSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    internal void Unregister(SoundSource source) => _sources.Remove(source);

    internal void Advance(double realSeconds)
    {
        if (Paused) return;
        foreach (var s in _sources) s.Advance(realSeconds);
    }
}
