using Raylib_cs;
using Slingrise.Engine;
using Slingrise.Game;

namespace Slingrise.Desktop.Hosting;

/// <summary>the desktop's keys and focus changes, passed to the game's desktop actions between frames.</summary>
public sealed class WindowEvents
{
    private readonly GameWindow _window;
    private bool? _focused;

    public WindowEvents(GameWindow window) => _window = window;

    public void Handle(GameEngine engine)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) _window.ToggleFullscreen();
        if (Raylib.IsKeyPressed(KeyboardKey.M)) DesktopActions.ToggleMute(engine);
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) DesktopActions.TogglePause(engine);
        bool focused = Raylib.IsWindowFocused();
        if (_focused == true && !focused) DesktopActions.FocusLost(engine); // once per loss
        _focused = focused;
    }
}
