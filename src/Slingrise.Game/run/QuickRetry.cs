using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.run;

/// <summary>
/// one key from the game over to the next run: the quick retry's key or pad button (R and Y unless
/// rebound) presses TRY AGAIN with all it does (the interstitial on every third try among it) and
/// then, once any ad has closed, TAP TO START.
/// </summary>
public sealed class QuickRetry : Behaviour
{
    public UiButton tryAgain = null!;
    public UiButton start = null!;
    private bool _starting;

    protected override void EveryFrame()
    {
        var ui = Engine.Interface;
        if (_starting)
        {
            if (Engine.Overlay.TakesPointer) return;
            _starting = false;
            if (start.Visible) ui.PressFor(start);
            return;
        }
        var buttons = Engine.Buttons;
        if (!buttons.WentDown(BoundAction.QuickRetry) || buttons.Listening || Engine.Typing.Wanted) return;
        // only where a pointer could press TRY AGAIN: the game over's controls, nothing over them
        if (Engine.Overlay.TakesPointer || !tryAgain.Visible || ui.ControlAt(tryAgain.ScreenRect.Centre) != tryAgain) return;
        ui.PressFor(tryAgain);
        _starting = true;
    }
}
