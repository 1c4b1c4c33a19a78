using System.Reflection;

namespace Slingrise.Game.vocabulary;

/// <summary>the game's version as the build stamps it (Version in Directory.Build.props).</summary>
public static class GameVersion
{
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
}
