/*
 * Checks how long a sound source counts as playing, how loud it is heard and what a missing clip
 * does. Tests write silent WAV files into a temporary folder, build a headless game that loads
 * sounds from it, and put a clip on the game's one source. No sound is heard: tests read IsPlaying
 * and the commands waiting in Audio.Pending.
 */
using Slingrise.Engine.Audio;
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Testing;

namespace Slingrise.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-sounds").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private void WriteWav(string name, double seconds)
    {
        const int rate = 8000;
        int samples = (int)(rate * seconds);
        using var w = new BinaryWriter(File.Create(Path.Combine(_folder, name + ".wav")));
        // The u8 literals are written as bare bytes, without the length prefix BinaryWriter gives
        // a string. The RIFF size leaves out its own first 8 bytes: 0.5 s is 4000 samples, so 36 +
        // 8000 = 8036.
        w.Write("RIFF"u8); w.Write(36 + samples * 2); w.Write("WAVE"u8);
        // PCM, one channel, 16 bits a sample. The casts to short matter, because BinaryWriter
        // takes a field's width from the argument's type.
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(samples * 2); w.Write(new byte[samples * 2]);
    }

    private HeadlessGame Game(out SoundSource source)
    {
        // A lambda cannot capture an out parameter, so the source goes through a local.
        SoundSource made = null!;
        var game = new HeadlessGame(new EngineOptions
        {
            BuildOrder = [new SceneDefinition("s", s => made = s.Create("speaker").Add(new SoundSource()))],
            SoundFolder = _folder,
            RethrowHookFailures = true,
        });
        source = made;
        return game;
    }

    [Fact]
    public void Is_playing_follows_the_clip_length_in_real_time_and_holds_while_paused()
    {
        WriteWav("beep", 0.5);
        var game = Game(out var source);
        source.Clip = game.Engine.Audio.Load("beep");
        Assert.Equal(0.5, source.Clip!.LengthSeconds, 3);
        game.Engine.Clock.TimeScale = 0.05f; // slow motion does not slow sound
        source.Play();
        game.Frames(20);
        Assert.True(source.IsPlaying);
        game.Engine.Audio.Paused = true;
        game.Frames(60);
        Assert.True(source.IsPlaying);
        game.Engine.Audio.Paused = false;
        // The 20 frames before the pause and these 12 together outlast the 0.5 s clip; the 60
        // paused ones do not count.
        game.Frames(12);
        Assert.False(source.IsPlaying);
        Assert.Contains(game.Engine.Audio.Pending, c => c.Kind == SoundCommandKind.Play && c.Clip!.Name == "beep");
    }

    [Fact]
    public void Looping_source_keeps_playing_until_stopped_and_volume_is_clamped()
    {
        WriteWav("loop", 0.2);
        var game = Game(out var source);
        source.Clip = game.Engine.Audio.Load("loop");
        source.Loop = true;
        source.Volume = 3;
        Assert.Equal(1, source.Volume);
        source.Play();
        game.Frames(60);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
        source.Object.SetActive(true);
    }

    [Fact]
    public void A_missing_clip_loads_as_nothing_with_a_warning_and_plays_as_silence()
    {
        var game = Game(out var source);
        var clip = game.Engine.Audio.Load("nope");
        Assert.Null(clip);
        // A name that climbs out of the sound folder gives null as well.
        Assert.Null(game.Engine.Audio.Load("../etc/passwd"));
        source.PlayOneShot(clip);
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Empty(game.Engine.Audio.Pending);
        Assert.True(game.Engine.Log.Lines.Count(l => l.StartsWith("warning:")) >= 3);
    }

    [Fact]
    public void Deactivating_a_source_stops_it()
    {
        WriteWav("beep", 1);
        var game = Game(out var source);
        source.Clip = game.Engine.Audio.Load("beep");
        source.Play();
        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_fade_scales_what_is_heard_and_leaves_the_volume_as_it_was_set()
    {
        WriteWav("tune", 1);
        var game = Game(out var source);
        source.Clip = game.Engine.Audio.Load("tune");
        source.Volume = 0.8f;

        source.Fade = 0.25f;
        source.Play();
        source.PlayOneShot(source.Clip, 0.5f);

        Assert.Equal(0.8f, source.Volume);
        Assert.Equal(0.2f, source.HeardVolume, 5);
        // The source is heard at 0.8 * 0.25 = 0.2, and the one-shot's own 0.5 halves that to 0.1.
        Assert.Equal([0.2f, 0.1f], game.Engine.Audio.Pending.Select(c => c.Volume), new FloatTolerance(1e-5f));
        // A fade that is not a number counts as silence instead of spreading into the heard
        // volume.
        source.Fade = float.NaN;
        Assert.Equal(0f, source.HeardVolume);
    }

    private sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;
        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash, so all
        /// get the same one.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
