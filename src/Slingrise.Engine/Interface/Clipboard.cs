namespace Slingrise.Engine.Interface;

/// <summary>the system's clipboard, as the host reaches it: text the player can paste elsewhere.</summary>
public interface IClipboard
{
    /// <summary>the clipboard's text, or null when it holds none.</summary>
    string? Text { get; set; }
}

/// <summary>a clipboard of the engine's own, for tests and hosts without one.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string? Text { get; set; }
}
