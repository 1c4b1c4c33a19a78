/*
 * Checks how the presence of a display is decided from the environment, and which message a user
 * gets when none can be opened. HasDisplay only looks at the variables and the platform flag,
 * while Problem also asks an X11 and a Wayland probe. Variables and probes are passed in as
 * functions, so no real display is touched.
 */
using Slingrise.Desktop.Launch;

namespace Slingrise.Desktop.Tests.Launch;

public class DisplayCheckTests
{
    /// <summary>
    /// An empty variable counts the same as an unset one, and the platform flag is enough with both
    /// unset.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, false)]
    [InlineData("", "", false, false)]
    [InlineData(":99", null, false, true)]
    [InlineData(null, "wayland-0", false, true)]
    [InlineData(null, null, true, true)]
    public void A_display_is_an_X_or_Wayland_session_or_a_desktop_platform(string? display, string? wayland, bool desktopPlatform, bool expected)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(expected, DisplayCheck.HasDisplay(name => env.GetValueOrDefault(name), desktopPlatform));
    }

    /// <summary>
    /// The fake X11 probe's answer for a server it can't open; the rows below repeat it inside
    /// their reasons.
    /// </summary>
    private const string NoServer = "no server";

    [Theory]
    [InlineData(":0", null, null)]                          // an X server that opens: no problem
    [InlineData(":0", "wayland-0", null)]                   // Xwayland on a Wayland desktop
    [InlineData(":99", null, "(no server)")]                // a DISPLAY naming no server
    [InlineData(":99", "nope", "(no server, and WAYLAND_DISPLAY=nope names no running Wayland server)")]
    [InlineData(null, "nope", "(DISPLAY is not set, and WAYLAND_DISPLAY=nope names no running Wayland server)")]
    [InlineData(null, "wayland-0", "(DISPLAY is not set, and the game reaches a Wayland desktop only through its X server (Xwayland))")]
    [InlineData(null, null, "(neither DISPLAY nor WAYLAND_DISPLAY is set)")]
    public void A_display_that_cannot_be_opened_gives_the_no_display_message_with_its_reason(string? display, string? wayland, string? reason)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        // In this fake world X opens only on ":0" and Wayland runs only as "wayland-0". The X11
        // probe returns null for success, the Wayland one true. A running Wayland server without
        // DISPLAY is still a problem, as the third last row shows.
        string? problem = DisplayCheck.Problem(name => env.GetValueOrDefault(name), alwaysHasDesktop: false,
            x11 => x11 == ":0" ? null : NoServer, name => name == "wayland-0");

        // The range cuts off the parentheses the rows carry for reading: "(no server)" becomes "no
        // server", which MessageFor then wraps in the full message. A null reason expects no
        // problem.
        Assert.Equal(reason == null ? null : DisplayCheck.MessageFor(reason[1..^1]), problem);
        if (reason != null) Assert.StartsWith("slingrise: no display found (", problem);
    }

    /// <summary>
    /// Both probes would fail and no variable is set, so null can only come from the desktop flag.
    /// </summary>
    [Fact]
    public void Windows_and_macOS_need_no_probe() =>
        Assert.Null(DisplayCheck.Problem(_ => null, alwaysHasDesktop: true, _ => NoServer, _ => false));
}
