namespace Slingrise.Game.wheels;

/// <summary>what the coin wheel pays, by the angle it rests at, and how its turn eases in and out.</summary>
public static class CoinWheelAwards
{
    /// <summary>the twelve sector angles a turn can land on.</summary>
    public static readonly float[] SectorAngles = [30, 60, 90, 120, 150, 180, 210, 240, 270, 300, 330, 360];

    /// <summary>the coins for a resting angle (0 down to −330, whole degrees); any other angle pays 300.</summary>
    public static int For(int restingAngle) => restingAngle switch
    {
        0 => 1000,
        -30 => 100,
        -60 => 300,
        -90 => 700,
        -120 => 100,
        -150 => 200,
        -180 => 900,
        -210 => 100,
        -240 => 300,
        -270 => 500,
        -300 => 100,
        -330 => 200,
        _ => 300,
    };

    /// <summary>6t⁵ − 15t⁴ + 10t³ for a progress t, held within 0 to 1: slow start, slow end.</summary>
    public static float Eased(float t)
    {
        float e = t * t * t * (t * (6f * t - 15f) + 10f);
        return Math.Clamp(e, 0f, 1f);
    }
}
