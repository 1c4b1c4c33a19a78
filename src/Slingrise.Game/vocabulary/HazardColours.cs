namespace Slingrise.Game.vocabulary;

/// <summary>
/// the colours of the pieces that kill, picture by picture. the colour-blind-safe set keeps them
/// apart from the safe pieces and the coins for protanopia, deuteranopia and tritanopia alike: no
/// pink or purple-red, which those fold into the slate of the safe blocks, and white where the
/// usual set has pale pink or yellow. the safe set is drawn as it is, not tinted by the scene.
/// </summary>
public sealed record HazardColours
{
    public required uint SpikeTip { get; init; }
    public required uint SpikeTipShade { get; init; }
    public required uint SpikeLight { get; init; }
    public required uint SpikeLightShade { get; init; }
    public required uint SpikeBase { get; init; }
    public required uint BarMain { get; init; }
    public required uint BarStripe { get; init; }
    public required uint BlockMain { get; init; }
    public required uint BlockStripe { get; init; }
    public required uint LaserGlow { get; init; }
    public required uint LaserBeam { get; init; }
    public required uint LaserCore { get; init; }
    public required uint SawHub { get; init; }
    /// <summary>the saw's teeth: red like every other piece that kills, so the tutorial's "red pieces" rule holds for it.</summary>
    public required uint SawTeeth { get; init; }
    /// <summary>the safe set: drawn untinted, with a toothed edge along a beam.</summary>
    public bool ColourBlindSafe { get; init; }

    public static HazardColours Standard { get; } = new()
    {
        SpikeTip = 0xF87171,
        SpikeTipShade = 0xDC2626,
        SpikeLight = 0xFFFFFF,
        SpikeLightShade = 0xCBD5E1,
        SpikeBase = 0x7F1D1D,
        BarMain = 0xEF4444,
        // white, not the coins' gold: a striped bar must not look like money
        BarStripe = 0xFFFFFF,
        BlockMain = 0xE11D48,
        BlockStripe = 0x3F0A1E,
        LaserGlow = 0xF43F5E,
        LaserBeam = 0xFB7185,
        LaserCore = 0xFFF1F2,
        SawHub = 0xEF4444,
        SawTeeth = 0xDC2626,
    };

    public static HazardColours Safe { get; } = new()
    {
        SpikeTip = 0xCC3333,
        SpikeTipShade = 0xB91C1C,
        SpikeLight = 0xFFFFFF,
        SpikeLightShade = 0xF8FAFC,
        SpikeBase = 0x991B1B,
        BarMain = 0xC81E1E,
        BarStripe = 0xFFFFFF,
        BlockMain = 0xB91C1C,
        BlockStripe = 0xFFFFFF,
        LaserGlow = 0xCC3333,
        LaserBeam = 0xC81E1E,
        LaserCore = 0xFFFFFF,
        SawHub = 0xC81E1E,
        SawTeeth = 0xC81E1E,
        ColourBlindSafe = true,
    };

    public static HazardColours For(bool colourBlindSafe) => colourBlindSafe ? Safe : Standard;

    /// <summary>every colour of the set, for the check that they stay apart from the rest.</summary>
    public uint[] All() =>
    [
        SpikeTip, SpikeTipShade, SpikeLight, SpikeLightShade, SpikeBase, BarMain, BarStripe,
        BlockMain, BlockStripe, LaserGlow, LaserBeam, LaserCore, SawHub, SawTeeth,
    ];

    /// <summary>each killing piece's own red, the cue the tutorial names: spikes, bars, blocks, lasers, saws.</summary>
    public uint[] DangerCues() => [SpikeTip, BarMain, BlockMain, LaserBeam, SawTeeth];

    /// <summary>the faces of the pieces that never kill: blocks (face, edge, shine) and walls.</summary>
    public static readonly uint[] SafePieces = [0x475569, 0x1E293B, 0x94A3B8, 0x172033];

    /// <summary>the coins' faces: the ordinary gold and the double coin's orange.</summary>
    public static readonly uint[] Coins = [0xFACC15, 0xF59E0B];
}
