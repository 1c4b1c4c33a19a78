using Raylib_cs;
using Slingrise.Desktop.Drawing;
using Slingrise.Desktop.Input;
using Slingrise.Engine;
using Slingrise.Engine.Input;
using Slingrise.Game;

namespace Slingrise.Desktop.Hosting;

/// <summary>the desktop's keys, pad shortcuts and focus changes, passed to the game's desktop actions between frames.</summary>
public sealed class WindowEvents
{
    /// <summary>Escape and the pad's Start go back whatever back is bound to (the pad's B at first).</summary>
    private const PadButtons FixedBackButtons = PadButtons.Start;
    private readonly GameWindow _window;
    private readonly bool _pauseOnFocusLoss;
    private ButtonReading _before;
    private readonly FrameTimeReadout _readout;
    private bool? _focused;

    /// <param name="pauseOnFocusLoss">false for a replayed run: its input comes from a file, not from a player who looked away.</param>
    public WindowEvents(GameWindow window, FrameTimeReadout readout, bool pauseOnFocusLoss)
    {
        _window = window;
        _readout = readout;
        _pauseOnFocusLoss = pauseOnFocusLoss;
    }

    public void Handle(GameEngine engine, in ButtonReading now)
    {
        var host = now.Host & ~_before.Host;
        var bindings = engine.Settings.Bindings;
        var named = now.Sample.Named.Without(_before.Sample.Named);
        var pad = now.Sample.Pad & ~_before.Sample.Pad;
        bool back = (now.Sample.Keys & ~_before.Sample.Keys & Keys.Escape) != 0 || (pad & FixedBackButtons) != 0 || !engine.Typing.Wanted && bindings.IsDown(BoundAction.Back, named, pad);
        _before = now;
        // a screen waiting for a key to bind takes every key itself, and a letter typed into a field is a letter, not a shortcut
        if (!engine.Buttons.Listening)
        {
            bool typing = engine.Typing.Wanted;
            if (!typing && bindings.IsDown(BoundAction.Fullscreen, named, pad)) DesktopActions.ToggleFullscreen(engine);
            if (!typing && bindings.IsDown(BoundAction.Mute, named, pad)) DesktopActions.ToggleMute(engine);
            if (back) DesktopActions.Back(engine);
        }
        if (now.PadLost) DesktopActions.PadLost(engine);
        _window.Follow(engine.Settings);
        if ((host & HostKeys.FrameTimes) != 0) DesktopActions.ToggleFrameTimes(engine);
        _readout.Show(engine.Settings.FrameTimeReadout);
        bool focused = Raylib.IsWindowFocused();
        if (_pauseOnFocusLoss && _focused == true && !focused) DesktopActions.FocusLost(engine); // once per loss
        _focused = focused;
    }
}
