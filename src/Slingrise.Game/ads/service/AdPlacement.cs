namespace Slingrise.Game.ads.service;

public enum AdKind { Banner, Video, RewardedVideo }

/// <summary>
/// one placement as the test service has it set up: its name, its kind, how long it takes to load
/// (again after each showing), how long a full-screen ad runs, both in real seconds, and the
/// sample creative its test ads show.
/// </summary>
public sealed record AdPlacement(string Name, AdKind Kind, double LoadSeconds, double RunSeconds = 0, AdCreative? Creative = null);

/// <summary>what a test ad shows the player, as an ad network's test creatives do: a sample advertiser's headline and line.</summary>
public sealed record AdCreative(string Headline, string Line)
{
    public static readonly AdCreative Plain = new("Test ad", "Ads will show here.");
}
