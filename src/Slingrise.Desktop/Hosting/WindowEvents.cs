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
    /// <summary>Escape and the pad's B and Start all go back the same way.</summary>
    private const PadButtons BackButtons = PadButtons.B | PadButtons.Start;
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
        bool back = (now.Sample.Keys & ~_before.Sample.Keys & Keys.Escape) != 0 || (now.Sample.Pad & ~_before.Sample.Pad & BackButtons) != 0;
        _before = now;
        if ((host & HostKeys.Fullscreen) != 0) DesktopActions.ToggleFullscreen(engine);
        // a letter typed into a field is a letter, not a shortcut
        if ((host & HostKeys.Mute) != 0 && !engine.Typing.Wanted) DesktopActions.ToggleMute(engine);
        if (back) DesktopActions.Back(engine);
        if (now.PadLost) DesktopActions.PadLost(engine);
        _window.Follow(engine.Settings);
        if ((host & HostKeys.FrameTimes) != 0) DesktopActions.ToggleFrameTimes(engine);
        _readout.Show(engine.Settings.FrameTimeReadout);
        bool focused = Raylib.IsWindowFocused();
        if (_pauseOnFocusLoss && _focused == true && !focused) DesktopActions.FocusLost(engine); // once per loss
        _focused = focused;
    }
}
