using Slingrise.Engine;
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;

namespace Slingrise.Game.ads.service;

/// <summary>
/// the built-in ad service: no network, test ads only, everything counted in real time from the
/// engine's frames. placements load for a moment after the service starts (and again after each
/// showing); a banner is a strip the host draws; "video" and "rewardedVideo" are full-screen
/// overlays with a countdown and a close control. closing before the countdown ends reports
/// skipped, watching to the end reports finished, and anything that cannot be shown now reports
/// failed. results are posted to run between frames.
/// </summary>
public sealed class TestAdService : IOnScreenAdService
{
    private readonly GameEngine _engine;
    private readonly AdNetworkSetup _setup;
    private readonly Func<string, string> _translate;
    private readonly Dictionary<string, Slot> _slots;
    private BannerPosition _bannerPosition = BannerPosition.BottomCentre;
    private string? _gameId;
    private Showing? _showing;
    private bool _closeArmed;

    /// <summary>a service for this engine, with the placements and banner strips the game set up.</summary>
    /// <param name="translate">puts each of the ads' English texts in the player's language as an ad is shown; as written if not given.</param>
    public TestAdService(GameEngine engine, AdNetworkSetup setup, Func<string, string>? translate = null)
    {
        _engine = engine;
        _setup = setup;
        _translate = translate ?? (static text => text);
        _slots = _setup.Placements.ToDictionary(p => p.Name, p => new Slot(p), StringComparer.Ordinal);
    }

    public AdDisplay Display { get; } = new();

    /// <summary>true once started with an identifier it accepted.</summary>
    public bool IsInitialized => _gameId != null;

    /// <summary>the test-mode flag the game started the service with; this service only ever has test ads.</summary>
    public bool TestMode { get; private set; }

    public void Initialize(string gameId, bool testMode)
    {
        if (!AdSettings.IsValidGameId(gameId))
        {
            _gameId = null;
            _engine.Log.Warn($"ads: game identifier \"{LogText.Escape(gameId)}\" refused: it must be exactly {AdSettings.GameIdLength} decimal digits; no ad will show and every request reports failed");
            return;
        }
        TestMode = testMode;
        if (_gameId == gameId) return; // a scene load starts it again; what has loaded stays loaded
        _gameId = gameId;
        foreach (var slot in _slots.Values) slot.StartLoading();
    }

    public bool IsReady(string placement) =>
        IsInitialized && _slots.TryGetValue(placement, out var slot) && slot.Loaded && _showing?.Slot != slot;

    public void SetBannerPosition(BannerPosition position)
    {
        _bannerPosition = position;
        if (Display.Banner is { } banner) Display.Banner = banner with { Rect = BannerRect };
    }

    public void ShowBanner(string placement)
    {
        if (!IsReady(placement) || _slots[placement].Placement.Kind != AdKind.Banner) return;
        Display.Banner = BannerOf(placement);
    }

    private BannerView BannerOf(string placement)
    {
        var creative = _slots[placement].Placement.Creative ?? AdCreative.Plain;
        return new BannerView(placement, BannerRect, $"{_translate(creative.Headline)} · {_translate(creative.Line)}", _translate(AdOverlayView.Badge));
    }

    // a banner up while the player picks another language is worded again in it
    private void WordBannerAgain()
    {
        if (Display.Banner is { } banner && !ReferenceEquals(_translate(AdOverlayView.Badge), banner.Badge))
            Display.Banner = BannerOf(banner.Placement) with { Rect = banner.Rect };
    }

    public void Show(string placement) => Open(placement, null);

    public void Show(string placement, Action<AdResult> onResult) => Open(placement, onResult);

    public void Frame(PointerState pointer, double realSeconds)
    {
        if (double.IsNaN(realSeconds) || realSeconds < 0) realSeconds = 0;
        WordBannerAgain();
        if (IsInitialized)
            foreach (var slot in _slots.Values)
                if (_showing?.Slot != slot) slot.Load(realSeconds);
        if (_showing == null) return;
        _showing.View.SecondsLeft -= realSeconds;
        HandleClose(pointer);
        if (_showing != null && _showing.View.SecondsLeft <= 0) Close(AdResult.Finished);
    }

    private UiRect BannerRect => _bannerPosition == BannerPosition.TopCentre ? _setup.TopBanner : _setup.BottomBanner;

    private void Open(string placement, Action<AdResult>? onResult)
    {
        // an offer belongs to the one request that follows its press, shown or not
        string? offer = Display.NextOffer;
        Display.NextOffer = null;
        if (!IsReady(placement) || _showing != null || _slots[placement].Placement.Kind == AdKind.Banner)
        {
            Report(onResult, AdResult.Failed);
            return;
        }
        var slot = _slots[placement];
        var view = new AdOverlayView(placement, slot.Placement.Kind == AdKind.RewardedVideo, slot.Placement.RunSeconds,
            slot.Placement.Creative ?? AdCreative.Plain, offer, _translate);
        _showing = new Showing(slot, view, onResult);
        _closeArmed = false;
        Display.Overlay = view;
    }

    /// <summary>a press is down and up over the close control, as for any on-screen button.</summary>
    private void HandleClose(PointerState pointer)
    {
        var close = _engine.Interface.Place(AdOverlayView.CloseRect);
        if (pointer.WentDown) _closeArmed = close.Contains(pointer.Position);
        if (!pointer.CameUp) return;
        bool pressed = _closeArmed && close.Contains(pointer.Position);
        _closeArmed = false;
        if (pressed) Close(_showing!.View.SecondsLeft > 0 ? AdResult.Skipped : AdResult.Finished);
    }

    private void Close(AdResult result)
    {
        var showing = _showing!;
        _showing = null;
        Display.Overlay = null;
        showing.Slot.StartLoading();
        Report(showing.OnResult, result);
    }

    private void Report(Action<AdResult>? onResult, AdResult result)
    {
        if (onResult != null) _engine.Post(() => onResult(result));
    }

    private sealed class Slot(AdPlacement placement)
    {
        private double _loadLeft = double.PositiveInfinity;
        public AdPlacement Placement { get; } = placement;
        public bool Loaded => _loadLeft <= 0;
        public void StartLoading() => _loadLeft = Placement.LoadSeconds;
        public void Load(double seconds) => _loadLeft -= seconds;
    }

    private sealed record Showing(Slot Slot, AdOverlayView View, Action<AdResult>? OnResult);
}
