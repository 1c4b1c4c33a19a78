namespace Slingrise.Engine.Input;

/// <summary>
/// the characters the player typed in this frame, pasted text among them, with '\b' for each press
/// of the key that rubs one out. while the game <see cref="Wanted"/> text, the host leaves its own
/// letter shortcuts (such as mute) alone.
/// </summary>
public sealed class TypedText
{
    public const char RubOut = '\b';

    /// <summary>typed in this frame, in order; empty when nothing was.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>set by the game while a field takes typing.</summary>
    public bool Wanted { get; set; }

    internal void Read(string? typed) => Typed = typed ?? "";
}
