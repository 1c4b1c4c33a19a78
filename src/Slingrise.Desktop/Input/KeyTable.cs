using Raylib_cs;
using Slingrise.Engine.Input;

namespace Slingrise.Desktop.Input;

/// <summary>keys the host keeps for itself (mute and fullscreen are bound keys, read by the bindings).</summary>
[Flags]
public enum HostKeys
{
    None = 0,
    FrameTimes = 1 << 2,
}

/// <summary>the keys and pad buttons held in a frame: the game's, and the host's own; whether the pad that played was unplugged.</summary>
/// <param name="Typed">the characters typed in the frame, or null (see the engine's typed text).</param>
public readonly record struct ButtonReading(ButtonSample Sample, HostKeys Host, bool PadLost = false, string? Typed = null);

/// <summary>where keys and pads come from: the keyboard and the playing gamepad, or a replay.</summary>
public interface IButtonSource
{
    /// <param name="frame">the frame about to run, 1 for the first.</param>
    ButtonReading Read(long frame);
}

/// <summary>which keyboard keys mean what, for the live keyboard and for replays alike.</summary>
public static class KeyTable
{
    private static readonly (KeyboardKey Key, Keys Game, HostKeys Host)[] Entries =
    [
        (KeyboardKey.Space, Keys.Space, HostKeys.None),
        (KeyboardKey.Enter, Keys.Enter, HostKeys.None),
        (KeyboardKey.KpEnter, Keys.Enter, HostKeys.None),
        (KeyboardKey.Escape, Keys.Escape, HostKeys.None),
        (KeyboardKey.Back, Keys.Escape, HostKeys.None), // the platform's own back key, where it has one
        (KeyboardKey.Tab, Keys.Tab, HostKeys.None),
        (KeyboardKey.Up, Keys.Up, HostKeys.None),
        (KeyboardKey.Down, Keys.Down, HostKeys.None),
        (KeyboardKey.Left, Keys.Left, HostKeys.None),
        (KeyboardKey.Right, Keys.Right, HostKeys.None),
        (KeyboardKey.LeftShift, Keys.Shift, HostKeys.None),
        (KeyboardKey.RightShift, Keys.Shift, HostKeys.None),
        (KeyboardKey.F3, Keys.None, HostKeys.FrameTimes),
    ];

    /// <summary>the raylib key of each bindable key, by its place in <see cref="KeyNames"/>.</summary>
    public static readonly KeyboardKey[] Named = KeyNames.All.Select(name => TryParse(name, out var key) ? key : KeyboardKey.Null).ToArray();

    private static readonly Dictionary<KeyboardKey, int> NamedIndex = Named.Select((key, i) => (key, i)).ToDictionary(p => p.key, p => p.i);

    /// <summary>the place of a raylib key among the bindable keys, or -1.</summary>
    public static int IndexOfNamed(KeyboardKey key) => NamedIndex.TryGetValue(key, out int i) ? i : -1;

    public static int Count => Entries.Length;
    public static KeyboardKey KeyAt(int index) => Entries[index].Key;

    /// <summary>adds what the key at this index means to the masks.</summary>
    public static void Add(int index, ref Keys game, ref HostKeys host)
    {
        game |= Entries[index].Game;
        host |= Entries[index].Host;
    }

    /// <summary>
    /// a key by its raylib name without the prefix, in capitals ("SPACE", "LEFT_SHIFT", "F11");
    /// the underscores may be left out.
    /// </summary>
    public static bool TryParse(string name, out KeyboardKey key)
    {
        string wanted = name.Replace("_", "", StringComparison.Ordinal);
        foreach (var candidate in Enum.GetValues<KeyboardKey>())
        {
            if (candidate == KeyboardKey.Null) continue;
            if (string.Equals(candidate.ToString().ToUpperInvariant(), wanted, StringComparison.Ordinal))
            {
                key = candidate;
                return name == name.ToUpperInvariant();
            }
        }
        key = KeyboardKey.Null;
        return false;
    }

    /// <summary>a pad button by its name: A, B, X, Y, START, LT, RT, UP, DOWN, LEFT, RIGHT.</summary>
    public static bool TryParsePad(string name, out PadButtons button)
    {
        foreach (var candidate in Enum.GetValues<PadButtons>())
        {
            if (candidate == PadButtons.None) continue;
            if (string.Equals(candidate.ToString().ToUpperInvariant(), name, StringComparison.Ordinal))
            {
                button = candidate;
                return true;
            }
        }
        button = PadButtons.None;
        return false;
    }
}
