using Slingrise.Engine;
using Slingrise.Engine.Input;
using Slingrise.Game.ads.service;

namespace Slingrise.Game.Tests.ads;

/// <summary>an ad service that writes down what it is asked, and reports results when the test says so.</summary>
public sealed class RecordingAds(GameEngine engine) : IOnScreenAdService
{
    private readonly List<Action<AdResult>> _waiting = new();

    public AdDisplay Display { get; } = new();
    public List<string> Calls { get; } = new();
    /// <summary>game seconds at each readiness question.</summary>
    public List<double> ReadyAsked { get; } = new();
    public bool Ready { get; set; }

    /// <summary>the oldest open request ends with this result, between frames as the real service does it.</summary>
    public void End(AdResult result)
    {
        var onResult = _waiting[0];
        _waiting.RemoveAt(0);
        engine.Post(() => onResult(result));
    }

    public void Initialize(string gameId, bool testMode) => Calls.Add($"initialize {gameId} {testMode}");

    public bool IsReady(string placement)
    {
        Calls.Add("ready? " + placement);
        ReadyAsked.Add(engine.Clock.GameSeconds);
        return Ready;
    }

    public void SetBannerPosition(BannerPosition position) => Calls.Add("position " + position);
    public void ShowBanner(string placement) => Calls.Add("banner " + placement);
    public void Show(string placement) => Calls.Add("show " + placement);

    public void Show(string placement, Action<AdResult> onResult)
    {
        Calls.Add("show with result " + placement);
        _waiting.Add(onResult);
    }

    public void Frame(PointerState pointer, double realSeconds) { }
}
