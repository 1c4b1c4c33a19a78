using Slingrise.Engine.Interface;

namespace Slingrise.Game.ads.service;

/// <summary>
/// what a game has set up on the ad network, handed to the ad service: the environment variable
/// that may carry its identifier, its placements, and where the built-in service lays a banner
/// strip at each position. the service knows none of these by itself.
/// </summary>
public sealed record AdNetworkSetup(
    string? GameIdVariable,
    IReadOnlyList<AdPlacement> Placements,
    UiRect BottomBanner,
    UiRect TopBanner)
{
    /// <summary>no variable and no placement: every request reports failed.</summary>
    public static AdNetworkSetup None { get; } = new(null, [], default, default);
}
