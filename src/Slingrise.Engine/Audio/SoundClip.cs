namespace Slingrise.Engine.Audio;

/// <summary>a sound asset of the game's resources: its name, file and length.</summary>
public sealed record SoundClip(string Name, string Path, double LengthSeconds);
