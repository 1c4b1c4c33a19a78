using Raylib_cs;
using Slingrise.Engine.Input;

namespace Slingrise.Desktop.Input;

/// <summary>
/// the first touch where the screen reports one, else mouse button 0. the held state is read
/// rather than press events, which raylib does not report for a click inside one frame.
/// </summary>
public sealed class MousePointer : IPointerSource
{
    public PointerReading Read(long frame)
    {
        if (Raylib.GetTouchPointCount() > 0)
            return new PointerReading(new PointerSample(true, Raylib.GetTouchPosition(0)), false);
        return new PointerReading(new PointerSample(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition()), false);
    }
}
