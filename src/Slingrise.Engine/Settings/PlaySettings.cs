using System.Text.Json.Nodes;
using Slingrise.Engine.Input;

namespace Slingrise.Engine.Settings;

/// <summary>
/// the settings of how the game plays that the engine itself follows: the game speed, the way
/// to aim and the bindings of keys and pad buttons. kept in settings.json, each read on its own, so one that does not read is its default.
/// </summary>
public static class PlaySettings
{
    /// <summary>the game speed in percent: from half to full speed, in steps of ten.</summary>
    public const int MinGameSpeed = 50, MaxGameSpeed = 100, GameSpeedStep = 10;

    /// <summary>how fast the whole game runs, in percent of full speed.</summary>
    public static GameSetting<int> GameSpeed { get; } = new("gameSpeed", MaxGameSpeed, SettingsJson.Default.Int32);

    /// <summary>"hold": aim while the button is held; "toggle": one press starts the aim, the next flings.</summary>
    public static GameSetting<string> AimMode { get; } = new("aimMode", AimModes.Hold, SettingsJson.Default.String);

    /// <summary>the keyboard's bindings, by action ("aim": "SPACE"); see <see cref="InputBindings"/>.</summary>
    public static GameSetting<JsonObject?> KeyBindings { get; } = new("keyBindings", null, SettingsJson.Default.JsonObject);

    /// <summary>the pad's bindings, by action ("aim": "A").</summary>
    public static GameSetting<JsonObject?> PadBindings { get; } = new("padBindings", null, SettingsJson.Default.JsonObject);

    /// <summary>a game speed out of range or between the steps reads as the nearest one allowed.</summary>
    public static int NearestGameSpeed(int percent)
    {
        int inRange = Math.Clamp(percent, MinGameSpeed, MaxGameSpeed);
        return (inRange + GameSpeedStep / 2) / GameSpeedStep * GameSpeedStep;
    }
}

/// <summary>the ways to aim: hold the button, or press once to start and once to fling.</summary>
public static class AimModes
{
    public const string Hold = "hold", Toggle = "toggle";
    public static readonly string[] All = [Hold, Toggle];
}
