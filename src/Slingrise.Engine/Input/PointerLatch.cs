using Slingrise.Engine.Interface;

namespace Slingrise.Engine.Input;

/// <summary>
/// aiming by toggle with the pointer: a press away from the controls starts the aim and holds it
/// down without the button, so the pull follows the pointer; the next press ends it there, as
/// letting go does. a press on a control stays the control's. with toggling off the pointer
/// passes as it is.
/// </summary>
public sealed class PointerLatch
{
    private enum State { Free, Latched, Swallowing, Handing, Passing }

    private State _state;
    private PointerSample _last;

    /// <summary>true while a press has started an aim that the next press ends.</summary>
    public bool Latched => _state == State.Latched;

    /// <summary>the pointer the game sees this frame, and whether it went down and up within it.</summary>
    internal (PointerSample Sample, bool PressedAndReleased) Route(PointerSample real, bool pressedAndReleased, bool toggle, InterfaceSystem ui, bool captured)
    {
        bool wentDown = real.IsDown && !_last.IsDown || pressedAndReleased;
        var before = _last;
        _last = real;
        if (!toggle && _state != State.Latched) _state = State.Free;
        switch (_state)
        {
            case State.Latched:
                if (!toggle) return Up(State.Free, real);
                if (!wentDown) return (real with { IsDown = true }, false);
                // a press on a control ends the aim where it was, then goes to the control
                bool onControl = captured || ui.ControlAt(real.Position) != null;
                return onControl ? Up(State.Handing, before) : Up(State.Swallowing, real);
            case State.Swallowing:
                if (!real.IsDown) _state = State.Free;
                return (real with { IsDown = false }, false);
            case State.Handing:
                _state = real.IsDown ? State.Passing : State.Free;
                return (real, !real.IsDown);
            case State.Passing:
                if (!real.IsDown) _state = State.Free;
                return (real, pressedAndReleased);
        }
        if (!toggle || !wentDown) return (real, pressedAndReleased);
        if (captured || ui.ControlAt(real.Position) != null)
        {
            _state = State.Passing;
            if (!real.IsDown) _state = State.Free;
            return (real, pressedAndReleased);
        }
        _state = State.Latched;
        return (real with { IsDown = true }, false);
    }

    private (PointerSample, bool) Up(State next, PointerSample at)
    {
        _state = next;
        return (at with { IsDown = false }, false);
    }
}
