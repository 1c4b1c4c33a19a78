using System.Text.Json;
using Slingrise.Engine.Diagnostics;

namespace Slingrise.Game.ads.service;

/// <summary>
/// the game's identifier on the ad network is configuration: the environment variable the game
/// names (<see cref="AdNetworkSetup.GameIdVariable"/>), else "gameId" in ads.json beside the saves,
/// else the built-in test service's.
/// </summary>
public static class AdSettings
{
    public const string FileName = "ads.json";
    public const string TestServiceGameId = "1234567";
    public const int GameIdLength = 7;

    /// <summary>the configured identifier; <paramref name="folder"/> is the save folder, or null for none.</summary>
    public static string GameId(AdNetworkSetup setup, string? folder, DevLog log) =>
        GameId(folder, log, setup.GameIdVariable is { } variable ? Environment.GetEnvironmentVariable(variable) : null);

    /// <summary>as <see cref="GameId(AdNetworkSetup, string?, DevLog)"/>, with the environment variable's value given.</summary>
    public static string GameId(string? folder, DevLog log, string? environmentValue)
    {
        if (!string.IsNullOrEmpty(environmentValue)) return environmentValue;
        return (folder == null ? null : FromFile(Path.Combine(folder, FileName), log)) ?? TestServiceGameId;
    }

    /// <summary>exactly seven decimal digits, nothing around them.</summary>
    public static bool IsValidGameId(string? gameId) =>
        gameId is { Length: GameIdLength } && gameId.All(char.IsAsciiDigit);

    private static string? FromFile(string path, DevLog log)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("gameId", out var value))
            {
                return value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText();
            }
            log.Warn($"ads: {path} has no \"gameId\"; using the built-in test service's identifier");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warn($"ads: {path} could not be read ({e.Message}); using the built-in test service's identifier");
        }
        return null;
    }
}
