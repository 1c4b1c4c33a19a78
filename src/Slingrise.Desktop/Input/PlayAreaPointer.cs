using Slingrise.Desktop.Hosting;
using Slingrise.Engine.Input;

namespace Slingrise.Desktop.Input;

/// <summary>
/// brings the window's pointer into the play area. a press that begins on a side bar is not the
/// game's: the game sees no press until it ends, so a stray click beside the game never flings
/// the ball or hits a control at the edge. a press begun inside follows the pointer out to the
/// bars held at the area's edge, so the aiming line stays in view and the release still lands.
/// </summary>
public sealed class PlayAreaPointer
{
    private bool _held, _ignored;

    public PointerReading Map(PointerReading window, PlayArea area)
    {
        var at = window.Sample.Position;
        if (window.Sample.IsDown && !_held && !_ignored)
        {
            _held = area.Contains(at);
            _ignored = !_held;
        }
        if (_ignored)
        {
            _ignored = window.Sample.IsDown;
            return new PointerReading(new PointerSample(false, area.ToArea(at)), false);
        }
        if (_held)
        {
            _held = window.Sample.IsDown;
            return window with { Sample = new PointerSample(window.Sample.IsDown, area.ClampToArea(at)) };
        }
        // hovering, or a press and release inside one frame
        bool tapped = window.PressedAndReleased && area.Contains(at);
        return new PointerReading(new PointerSample(false, area.ToArea(at)), tapped);
    }
}
