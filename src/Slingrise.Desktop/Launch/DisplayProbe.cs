using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Slingrise.Desktop.Launch;

/// <summary>
/// asks a display server whether the window library could open a window on it, without opening one:
/// raylib's own start-up crashes the process inside InitWindow when it cannot. the connection it
/// opened to an X server that will do is held until the game's window is open (<see cref="LetGo"/>):
/// a server left with no client resets itself, as a virtual display does, and the window then
/// waits for the reset (about 30 ms of the start under a software renderer).
/// </summary>
public static class DisplayProbe
{
    private static nint _held;

    /// <summary>whether the probe still holds a connection to an X server.</summary>
    public static bool Holding => _held != 0;

    /// <summary>closes the connection the probe holds, if any: once the window holds its own.</summary>
    public static void LetGo()
    {
        if (_held != 0) Xlib.XCloseDisplay(_held);
        _held = 0;
    }

    /// <summary>why the window library could not open a window on the X display <paramref name="name"/>
    /// (":0", "host:1.0"), or null when it can: the server must answer and offer OpenGL (GLX).</summary>
    public static string? X11Problem(string name)
    {
        LetGo();
        try
        {
            nint display = OpenWithRetries(name);
            if (display == 0) return $"DISPLAY={name} names no X server the game can open";
            bool hasOpenGl = Xlib.XQueryExtension(display, "GLX", out _, out _, out _);
            if (!hasOpenGl)
            {
                Xlib.XCloseDisplay(display);
                return $"the X server at DISPLAY={name} offers no OpenGL (GLX)";
            }
            _held = display;
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // the window library needs the same library to open X11
            return $"DISPLAY={name} is set, but the X11 client library (libX11) is missing";
        }
    }

    // a busy server can turn a client away for a moment (all its client slots taken)
    private static nint OpenWithRetries(string name)
    {
        for (int attempt = 1; ; attempt++)
        {
            nint display = Xlib.XOpenDisplay(name);
            if (display != 0 || attempt == 3) return display;
            Thread.Sleep(150);
        }
    }

    /// <summary>whether a Wayland server listens at <paramref name="name"/>: a socket in
    /// XDG_RUNTIME_DIR, or an absolute path.</summary>
    public static bool ReachesWayland(string name)
    {
        string? folder = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!Path.IsPathRooted(name) && string.IsNullOrEmpty(folder)) return false;
        string path = Path.IsPathRooted(name) ? name : Path.Combine(folder!, name);
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return true;
        }
        catch (Exception e) when (e is SocketException or ArgumentException)
        {
            return false;
        }
    }

    private static class Xlib
    {
        [DllImport("libX11.so.6")]
        public static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

        [DllImport("libX11.so.6")]
        public static extern int XCloseDisplay(nint display);

        [DllImport("libX11.so.6")]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static extern bool XQueryExtension(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
            out int majorOpcode, out int firstEvent, out int firstError);
    }
}
