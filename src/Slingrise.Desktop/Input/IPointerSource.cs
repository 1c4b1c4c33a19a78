using Slingrise.Engine.Input;

namespace Slingrise.Desktop.Input;

/// <summary>the primary pointer for one frame; <see cref="PressedAndReleased"/> when a press began and ended inside it.</summary>
public readonly record struct PointerReading(PointerSample Sample, bool PressedAndReleased);

/// <summary>where the pointer comes from: the mouse and touch screen, or a replay.</summary>
public interface IPointerSource
{
    /// <param name="frame">the frame about to run, 1 for the first.</param>
    PointerReading Read(long frame);
}
