using Slingrise.Engine.Input;

namespace Slingrise.Engine.Interface;

/// <summary>
/// something the game shows over everything else (a full-screen notice, an ad) that, while it is up,
/// takes the pointer and the focus keys from the game's own controls. the engine hands it each
/// frame's pointer before the interface sees it.
/// </summary>
public interface IPointerOverlay
{
    /// <summary>true while it is up: the game's controls and the focus see neither pointer nor keys.</summary>
    bool TakesPointer { get; }

    /// <summary>once a frame, after the pointer is read and before the interface sees it.</summary>
    void Frame(PointerState pointer, double realSeconds);
}

/// <summary>nothing over the game: the pointer always belongs to it.</summary>
public sealed class NoOverlay : IPointerOverlay
{
    public static NoOverlay Instance { get; } = new();

    private NoOverlay() { }

    public bool TakesPointer => false;

    public void Frame(PointerState pointer, double realSeconds) { }
}
