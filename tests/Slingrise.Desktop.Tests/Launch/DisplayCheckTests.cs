using Slingrise.Desktop.Launch;

namespace Slingrise.Desktop.Tests.Launch;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, false, false)]
    [InlineData("", "", false, false)]
    [InlineData(":99", null, false, true)]
    [InlineData(null, "wayland-0", false, true)]
    [InlineData(null, null, true, true)]
    public void ADisplayIsAnXOrWaylandSessionOrADesktopPlatform(string? display, string? wayland, bool desktopPlatform, bool expected)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        Assert.Equal(expected, DisplayCheck.HasDisplay(name => env.GetValueOrDefault(name), desktopPlatform));
    }
}
