using Slingrise.Engine.Input;
using Slingrise.Game.ads.service;

namespace Slingrise.Game.Tests.wheels;

/// <summary>an ad service that keeps each request until the test reports how the ad ended.</summary>
public sealed class ScriptedAds : IOnScreenAdService
{
    private readonly List<(string Placement, Action<AdResult> OnResult)> _open = new();

    public AdDisplay Display { get; } = new();
    /// <summary>every placement asked for, in order.</summary>
    public List<string> Requests { get; } = new();

    /// <summary>the last request's ad ends with this result.</summary>
    public void End(AdResult result)
    {
        var (_, onResult) = _open[^1];
        _open.RemoveAt(_open.Count - 1);
        onResult(result);
    }

    public void Show(string placement, Action<AdResult> onResult)
    {
        Requests.Add(placement);
        _open.Add((placement, onResult));
    }
    public void Show(string placement) { }
    public void Initialize(string gameId, bool testMode) { }
    public bool IsReady(string placement) => true;
    public void SetBannerPosition(BannerPosition position) { }
    public void ShowBanner(string placement) { }
    public void Frame(PointerState pointer, double realSeconds) { }
}
