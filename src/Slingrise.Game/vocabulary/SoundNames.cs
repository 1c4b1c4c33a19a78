namespace Slingrise.Game.vocabulary;

/// <summary>the names of the effects the game loads from its sounds (NAME.wav).</summary>
public static class SoundNames
{
    public const string Bounce = "bounce";
    public const string NearMiss = "nearmiss";
    public const string BlackHole = "blackhole";
    public const string NewBest = "newbest";
    public const string Click = "click";
    public const string Denied = "denied";
    public const string Buy = "buy";
    public const string WheelTick = "wheeltick";
    public const string Win = "win";
    public const string Revive = "revive";
    /// <summary>the aiming ticks, aimtick1 (lowest) to aimtick8 (highest).</summary>
    public const int AimTickSteps = 8;

    public static string AimTick(int step) => "aimtick" + step.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
