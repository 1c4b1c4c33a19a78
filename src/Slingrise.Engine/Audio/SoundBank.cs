/*
 * Turns a sound's name into a clip of known length and remembers the answer. Load asks its cache
 * first; on a miss TryLoad checks the name, builds the path and has WavLength walk the wave
 * header. No samples are kept: the clip carries the path and the length, which SoundSource uses to
 * tell when playback ends.
 */
using Slingrise.Engine.Diagnostics;

namespace Slingrise.Engine.Audio;

/// <summary>loads clips by name from the game's sound folder ("zoomin" is sounds/zoomin.wav).</summary>
public sealed class SoundBank
{
    private readonly string _folder;
    private readonly DevLog _log;
    /// <summary>
    /// A null value is a remembered failure, so a bad name warns once and a file added later is not
    /// picked up.
    /// </summary>
    private readonly Dictionary<string, SoundClip?> _loaded = new();

    public SoundBank(string folder, DevLog log)
    {
        _folder = folder;
        _log = log;
    }

    /// <summary>the clip, or null with a warning when the resource is missing or unreadable.</summary>
    public SoundClip? Load(string name)
    {
        if (_loaded.TryGetValue(name, out var known)) return known;
        var clip = TryLoad(name);
        _loaded[name] = clip;
        return clip;
    }

    private SoundClip? TryLoad(string name)
    {
        // Checked before the path is built, so "ui/click" gives null without touching the disk.
        if (name.Length == 0 || name.IndexOfAny(['/', '\\']) >= 0 || name.Contains(".."))
        {
            _log.Warn($"sound '{name}' is not a plain resource name");
            return null;
        }
        string path = System.IO.Path.Combine(_folder, name + ".wav");
        try
        {
            // A header cut short throws EndOfStreamException, an IOException, so it also ends as
            // null below.
            return new SoundClip(name, path, WavLength.Of(path));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            _log.Warn($"sound '{name}' could not be loaded ({e.Message}); it plays as silence");
            return null;
        }
    }
}

/// <summary>reads the length of a PCM wave file from its header.</summary>
internal static class WavLength
{
    public static double Of(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        if (new string(reader.ReadChars(4)) != "RIFF") throw new InvalidDataException("not a RIFF file");
        reader.ReadUInt32();
        if (new string(reader.ReadChars(4)) != "WAVE") throw new InvalidDataException("not a wave file");
        int byteRate = 0;
        // A chunk header takes 8 bytes; a shorter tail ends the search.
        while (reader.BaseStream.Position + 8 <= reader.BaseStream.Length)
        {
            string id = new(reader.ReadChars(4));
            uint size = reader.ReadUInt32();
            if (id == "fmt ")
            {
                // Skips format tag, channels and sample rate; with the 4-byte rate that makes 12
                // bytes, so a 16-byte chunk leaves 4.
                reader.ReadBytes(8);
                byteRate = reader.ReadInt32();
                reader.ReadBytes((int)size - 12);
            }
            else if (id == "data")
            {
                // Still 0 if no format chunk came first, which would spoil the division.
                if (byteRate <= 0) throw new InvalidDataException("data before format");
                // 88200 bytes at 44100 bytes per second give 2 seconds.
                return (double)size / byteRate;
            }
            else reader.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
        }
        throw new InvalidDataException("no data chunk");
    }
}
