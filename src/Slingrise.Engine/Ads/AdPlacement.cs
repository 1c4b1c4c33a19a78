namespace Slingrise.Engine.Ads;

public enum AdKind { Banner, Video, RewardedVideo }

/// <summary>
/// one placement as the test service has it set up: its name, its kind, how long it takes to load
/// (again after each showing) and how long a full-screen ad runs, both in real seconds.
/// </summary>
public sealed record AdPlacement(string Name, AdKind Kind, double LoadSeconds, double RunSeconds = 0);
