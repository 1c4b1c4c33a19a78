using Slingrise.Engine.Interface;

namespace Slingrise.Game.ads.service;

/// <summary>how a full-screen ad ended, as the ad service reports it.</summary>
public enum AdResult { Failed, Skipped, Finished }

/// <summary>where the banner strip sits.</summary>
public enum BannerPosition { BottomCentre, TopCentre }

/// <summary>
/// the ad network as the game sees it. placements are the names the network knows the game's
/// ads by. results come back on the main thread between frames, never inside a hook.
/// </summary>
public interface IAdService
{
    /// <summary>starts the service for the game's identifier on the network; placements then begin to load.</summary>
    void Initialize(string gameId, bool testMode);

    /// <summary>true once the placement has loaded and can be shown now.</summary>
    bool IsReady(string placement);

    void SetBannerPosition(BannerPosition position);

    /// <summary>shows the banner of a ready banner placement; anything else is ignored.</summary>
    void ShowBanner(string placement);

    /// <summary>shows a full-screen placement and reports nothing back.</summary>
    void Show(string placement);

    /// <summary>shows a full-screen placement and reports how it ended (failed when it cannot be shown now).</summary>
    void Show(string placement, Action<AdResult> onResult);
}

/// <summary>
/// the ad service as it is on screen: what it shows, for the host to draw, and the pointer it takes
/// over the engine's overlay slot while a full-screen ad is up.
/// </summary>
public interface IOnScreenAdService : IAdService, IPointerOverlay
{
    /// <summary>what is on screen now: the banner strip and an open full-screen ad.</summary>
    AdDisplay Display { get; }

    bool IPointerOverlay.TakesPointer => Display.Overlay != null;
}
