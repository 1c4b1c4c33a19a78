using System.Text;
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Storage;
using Slingrise.Game.course;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.daily;

/// <summary>
/// the ghost of a course in the data folder, ghosts/CODE.ghost: "SLGH", the format's version, the
/// game's version, the course's code and seed, the run's height, its samples and moments, and a
/// CRC-32 of all that. written whole to a temporary file and moved over the old one, so a crash
/// leaves the old ghost or the new. a file that is damaged, cut short, from another version of the
/// game or for another course is no ghost: the reader says why and the next best run replaces it.
/// </summary>
public static class GhostFile
{
    public const string Folder = "ghosts";
    public const int FormatVersion = 1;
    /// <summary>far over a ten-minute run (about 220 KB); a longer file is not read.</summary>
    public const int MostBytes = 4 * 1024 * 1024;
    private static readonly byte[] Magic = "SLGH"u8.ToArray();

    public static string PathOf(string dataFolder, long seed) => Path.Combine(dataFolder, Folder, CourseCode.Encode(seed) + ".ghost");

    /// <param name="version">the game version written, this one's unless given.</param>
    public static byte[] Encode(GhostRun run, string? version = null)
    {
        using var bytes = new MemoryStream();
        using (var w = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(Magic);
            w.Write((ushort)FormatVersion);
            w.Write(version ?? GameVersion.Text);
            w.Write(CourseCode.Encode(run.Seed));
            w.Write(run.Seed);
            w.Write(run.Metres);
            w.Write(run.Samples.Count);
            foreach (var s in run.Samples)
            {
                w.Write(s.Time);
                w.Write(s.X);
                w.Write(s.Y);
            }
            w.Write(run.Events.Count);
            foreach (var e in run.Events)
            {
                w.Write(e.Time);
                w.Write((byte)e.Moment);
            }
        }
        var body = bytes.ToArray();
        var file = new byte[body.Length + 4];
        body.CopyTo(file, 0);
        BitConverter.TryWriteBytes(file.AsSpan(body.Length), Crc32.Of(body));
        return file;
    }

    /// <summary>the ghost of the course <paramref name="seed"/> in <paramref name="file"/>, or null with the reason it is none.</summary>
    public static GhostRun? Decode(ReadOnlySpan<byte> file, long seed, out string? problem)
    {
        problem = Check(file, seed, out var run);
        return problem == null ? run : null;
    }

    private static string? Check(ReadOnlySpan<byte> file, long seed, out GhostRun? run)
    {
        run = null;
        if (file.Length < Magic.Length + 4 || !file[..Magic.Length].SequenceEqual(Magic)) return "not a ghost file";
        var body = file[..^4];
        if (BitConverter.ToUInt32(file[^4..]) != Crc32.Of(body)) return "damaged or cut short";
        using var r = new BinaryReader(new MemoryStream(body.ToArray()), Encoding.UTF8);
        try
        {
            r.ReadBytes(Magic.Length);
            if (r.ReadUInt16() != FormatVersion) return "another format";
            string version = r.ReadString();
            // the file's own texts go into the log: shown escaped, so none can forge or break a line
            if (version != GameVersion.Text) return $"made by version {LogText.Escape(version)}";
            string code = r.ReadString();
            long fileSeed = r.ReadInt64();
            if (fileSeed != seed || code != CourseCode.Encode(seed)) return $"for another course ({LogText.Escape(code)})";
            float metres = r.ReadSingle();
            var samples = new GhostSample[Count(r, 12)];
            for (int i = 0; i < samples.Length; i++) samples[i] = new GhostSample(r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
            var events = new GhostEvent[Count(r, 5)];
            for (int i = 0; i < events.Length; i++) events[i] = new GhostEvent(r.ReadSingle(), (GhostMoment)r.ReadByte());
            if (r.BaseStream.Position != r.BaseStream.Length) return "damaged";
            run = new GhostRun(seed, metres, samples, events);
            return null;
        }
        catch (Exception e) when (e is EndOfStreamException or FormatException)
        {
            return "cut short";
        }
    }

    // a count no longer than what is left of the file could hold
    private static int Count(BinaryReader r, int each)
    {
        int count = r.ReadInt32();
        if (count < 0 || count > (r.BaseStream.Length - r.BaseStream.Position) / each) throw new EndOfStreamException();
        return count;
    }

    /// <summary>the ghost of a course from the data folder; null when there is none, or with one log line when the file is no good.</summary>
    public static GhostRun? Load(string dataFolder, long seed, Action<string> log)
    {
        string path = PathOf(dataFolder, seed);
        try
        {
            // capped, and only a regular file: a device or a pipe in its place could fill the memory or never end
            if (SmallFile.ReadBytes(path, MostBytes) is not { } file) return null;
            var run = Decode(file, seed, out string? problem);
            if (run == null) log($"ghost: {path} is ignored ({problem}); the next best run replaces it");
            return run;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"ghost: {path} cannot be read ({e.Message})");
            return null;
        }
    }

    /// <summary>writes the ghost over its course's old one, atomically; a failure is logged and changes nothing.</summary>
    public static void Save(string dataFolder, GhostRun run, Action<string> log)
    {
        string path = PathOf(dataFolder, run.Seed);
        string temporary = path + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(Encode(run));
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"ghost: {path} cannot be written ({e.Message})");
            try { File.Delete(temporary); } catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
        }
    }
}
