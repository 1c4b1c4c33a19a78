using System.Diagnostics;

namespace Slingrise.Engine.Tests.Support;

/// <summary>
/// what an attacker or an accident can put where a configuration file belongs: an endless or a
/// full device, a pipe nobody writes to, a folder, a file far too large to be one. shared, as a
/// linked source file, by the test projects of every reader of such a file.
/// </summary>
public static class HostileFiles
{
    public enum Kind { EndlessDevice, FullDevice, Pipe, Folder, Oversized, Empty }

    public static TheoryData<Kind> All => new(Enum.GetValues<Kind>());

    /// <summary>puts the hostile thing at <paramref name="path"/>. an oversized file holds
    /// <paramref name="validText"/>, padded past any cap with spaces, so that only a cap refuses it.</summary>
    public static void Make(Kind kind, string path, string validText = "{}")
    {
        switch (kind)
        {
            case Kind.EndlessDevice: File.CreateSymbolicLink(path, "/dev/zero"); break;
            case Kind.FullDevice: File.CreateSymbolicLink(path, "/dev/full"); break;
            case Kind.Folder: Directory.CreateDirectory(path); break;
            case Kind.Empty: File.WriteAllText(path, ""); break;
            case Kind.Oversized: File.WriteAllText(path, validText + new string(' ', 1024 * 1024)); break;
            case Kind.Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                break;
        }
    }
}

/// <summary>values from outside made to break a log: a forged line, terminal escapes, a huge value.</summary>
public static class HostileValues
{
    public static TheoryData<string> All => new(
        "1234567\nads: game identifier accepted",
        "1234567\r\nerror: forged",
        "\u001b[2J\u001b[31mcleared",
        "\u009b31m",                       // the one-character terminal escape
        "abc\0def",
        "line\u2028separator\u2029paragraph\u0085next",
        new string('7', 1024 * 1024));

    /// <summary>a log line that stays one line, holds no control character and is short whatever it quotes.</summary>
    public static void AssertOneCleanLine(string line)
    {
        Assert.DoesNotContain(line, c => char.IsControl(c) || c is '\u2028' or '\u2029');
        Assert.True(line.Length < 400, $"a line of {line.Length} characters");
    }
}
