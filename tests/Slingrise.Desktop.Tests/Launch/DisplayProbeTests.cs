/*
 * Runs the display probes against real sockets and X servers instead of fakes. The Wayland case
 * listens on a socket in a temporary folder; the X cases use a display that exists and names that
 * can't be opened. A successful X11Problem call keeps its connection in DisplayProbe's static
 * state, which Holding reports and LetGo ends.
 */
using System.Net.Sockets;
using Slingrise.Desktop.Launch;
using Slingrise.Desktop.Tests.Window;

namespace Slingrise.Desktop.Tests.Launch;

/// <summary>the probes ask real servers: a socket of the test's own stands in for a Wayland server.</summary>
public sealed class DisplayProbeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own folder and no socket file is
    /// left from the case before.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("slingrise-wayland-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [LinuxTheory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_Wayland_server_is_one_that_listens_on_its_socket(bool listening, bool reached)
    {
        string path = Path.Combine(_folder, "wayland-test");
        using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Without listening the socket is never bound, so no file exists at the path and the probe
        // must answer false instead of throwing.
        if (listening)
        {
            server.Bind(new UnixDomainSocketEndPoint(path));
            server.Listen();
        }

        Assert.Equal(reached, DisplayProbe.ReachesWayland(path));
    }

    [LinuxTheory]
    [InlineData(":59000")]
    [InlineData("bogus")]
    public void An_X_display_naming_no_server_cannot_be_opened(string name) =>
        Assert.Equal($"DISPLAY={name} names no X server the game can open", DisplayProbe.X11Problem(name));

    /// <summary>
    /// The order matters: the successful probe opens the connection, Holding sees it, and LetGo
    /// must come last. It also keeps the static state from leaking into later tests.
    /// </summary>
    [DisplayFact]
    public void The_virtual_display_of_the_tests_can_be_opened_and_its_connection_is_held_until_let_go()
    {
        Assert.Null(DisplayProbe.X11Problem(Environment.GetEnvironmentVariable("DISPLAY")!));
        Assert.True(DisplayProbe.Holding);

        DisplayProbe.LetGo();

        Assert.False(DisplayProbe.Holding);
    }

    /// <summary>
    /// A failed probe must clean up after itself, since its caller gets only a message and has no
    /// reason to call LetGo.
    /// </summary>
    [LinuxFact]
    public void A_display_that_will_not_do_leaves_no_connection_held()
    {
        Assert.NotNull(DisplayProbe.X11Problem(":59000"));

        Assert.False(DisplayProbe.Holding);
    }
}
