using System.Text.Json;
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Storage;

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

    // one log line for every way the file can fail to give an identifier: it cannot be read (a
    // folder, a device, too large), it is not JSON, or its "gameId" is missing or no text
    private static string? FromFile(string path, DevLog log)
    {
        try
        {
            if (SmallFile.ReadText(path) is not { } text) return null;
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object || !document.RootElement.TryGetProperty("gameId", out var value))
                log.Warn($"ads: {path} has no \"gameId\"; using the built-in test service's identifier");
            else if (value.ValueKind != JsonValueKind.String)
                log.Warn($"ads: {path} gives \"gameId\" as {Describe(value.ValueKind)}, not as text in quotes; using the built-in test service's identifier");
            else return value.GetString();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warn($"ads: {path} could not be read ({e.Message}); using the built-in test service's identifier");
        }
        return null;
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Number => "a number",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        _ => "null",
    };
}
