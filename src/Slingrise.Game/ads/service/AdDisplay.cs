using Slingrise.Engine.Interface;

namespace Slingrise.Game.ads.service;

/// <summary>the ads on screen, as data the host draws over everything else.</summary>
public sealed class AdDisplay
{
    /// <summary>the banner strip, once one is shown.</summary>
    public BannerView? Banner { get; internal set; }

    /// <summary>the open full-screen ad; while there is one the game's pointer belongs to it.</summary>
    public AdOverlayView? Overlay { get; internal set; }

    /// <summary>
    /// what the player gets for watching the next full-screen ad ("for an extra spin"), set by the
    /// control the player pressed just before it asks for the ad; the ad shows it and clears it.
    /// </summary>
    public string? NextOffer { get; set; }
}

/// <summary>a banner strip: where it sits, what it says and the badge that marks it as a test ad.</summary>
public sealed record BannerView(string Placement, UiRect Rect, string Label, string Badge = AdOverlayView.Badge);

/// <summary>a full-screen ad: marked as a test ad, with its creative, a countdown and a close control.</summary>
public sealed class AdOverlayView
{
    /// <param name="translate">puts an English text in the player's language.</param>
    internal AdOverlayView(string placement, bool rewarded, double seconds, AdCreative creative, string? offer, Func<string, string> translate)
    {
        Headline = translate(creative.Headline);
        Line = translate(creative.Line);
        BadgeLabel = translate(Badge);
        CloseLabel = translate(rewarded ? "skip (no reward)" : "close");
        _countdownWording = translate(rewarded ? "reward in {seconds} s" : "ad ends in {seconds} s");
        Placement = placement;
        Rewarded = rewarded;
        RunSeconds = seconds;
        SecondsLeft = seconds;
        Creative = creative;
        Offer = offer;
    }

    /// <summary>the badge every test ad carries.</summary>
    public const string Badge = "TEST";
    private readonly string _countdownWording;
    private string? _countdown;
    private int _countdownSeconds;
    // the close control, in from the screen's top right corner
    private const float CloseInset = 56, CloseSize = 80;
    public static readonly UiRect CloseRect = UiRect.At(1f, 0f, -CloseInset, CloseInset, CloseSize, CloseSize);

    public string Placement { get; }
    public AdCreative Creative { get; }
    /// <summary>the creative's headline and line and the badge, in the player's language.</summary>
    public string Headline { get; }
    public string Line { get; }
    public string BadgeLabel { get; }
    /// <summary>what watching pays, as the offer the player pressed put it; null for an ad that pays nothing.</summary>
    public string? Offer { get; }
    /// <summary>a rewarded ad pays out only when watched to the end.</summary>
    public bool Rewarded { get; }
    /// <summary>how long the ad runs in all, and how much of it is left, in real seconds.</summary>
    public double RunSeconds { get; }
    public double SecondsLeft { get; internal set; }

    /// <summary>the countdown as the player reads it, in whole seconds rounded up; made again only when the second changes.</summary>
    public string CountdownText
    {
        get
        {
            int seconds = (int)Math.Ceiling(Math.Max(0, SecondsLeft));
            if (seconds != _countdownSeconds || _countdown == null)
            {
                _countdown = _countdownWording.Replace("{seconds}", NumberText.Of(seconds), StringComparison.Ordinal);
                _countdownSeconds = seconds;
            }
            return _countdown;
        }
    }

    /// <summary>closing before the end skips a rewarded ad, and the label says so.</summary>
    public string CloseLabel { get; }
}
