/*
 * Checks that HandheldScreen.Detected finds a handheld compositor from two environment variables,
 * handed in through a lookup function. Either one is enough by itself.
 */
using Slingrise.Desktop.Launch;

namespace Slingrise.Desktop.Tests.Launch;

/// <summary>a handheld's compositor is told by the environment, and only by what it sets.</summary>
public class HandheldScreenTests
{
    /// <summary>
    /// The desktop variable is a list split at colons, and one entry must match whole, in any case:
    /// "KDE:gamescope" counts, "gamescope-session" does not. For the other variable "1" counts, but
    /// "0" does not.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("1", null, true)]
    [InlineData("0", null, false)]
    [InlineData(null, "gamescope", true)]
    [InlineData(null, "Gamescope", true)]
    [InlineData(null, "KDE", false)]
    [InlineData(null, "KDE:gamescope", true)]
    [InlineData(null, "gamescope-session", false)]
    [InlineData("", "GNOME", false)]
    public void The_environment_says_when_the_game_runs_under_a_handheld_compositor(string? steamDeck, string? desktop, bool handheld)
    {
        var environment = new Dictionary<string, string?> { ["SteamDeck"] = steamDeck, ["XDG_CURRENT_DESKTOP"] = desktop };

        Assert.Equal(handheld, HandheldScreen.Detected(name => environment.GetValueOrDefault(name)));
    }
}
