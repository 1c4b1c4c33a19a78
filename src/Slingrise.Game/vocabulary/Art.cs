namespace Slingrise.Game.vocabulary;

/// <summary>
/// the names of every picture the game draws. scene data gives a sprite one of these names and the
/// desktop host knows how each one looks; a name it does not know draws as a plain tinted box.
/// </summary>
public static class Art
{
    // the ball and its effects
    public const string Ball = "ball";
    public const string SlowBackdrop = "slowbg";
    public const string ReviveRing = "revive_ring";
    public const string FallMark = "fall_mark";     // a red glow on the view's bottom edge with a chevron pointing down

    // course
    public const string Coin = "coin";
    public const string DoubleCoin = "doublecoin";
    public const string Spikes = "spikes";          // a row of spikes pointing up along the sprite's width
    public const string Saw = "saw";                // a round toothed blade
    public const string Bar = "bar";                // a striped danger bar
    public const string Block = "block";            // a solid, harmless block
    public const string HazardBlock = "hazard_block";
    public const string BlackHole = "blackhole";    // a dark swirl with a glowing rim
    public const string Wall = "wall";
    public const string HoldRing = "hold_ring";     // the marked ring that holds the ball
    public const string Laser = "laser";            // a blinking beam
    public const string Star = "star";              // decoration

    // prize wheels
    public const string Wheel8 = "wheel8";          // 8 sectors
    public const string Wheel12 = "wheel12";        // 12 sectors
    public const string WheelPointer = "wheel_pointer";

    // interface icons
    public const string IconPause = "icon_pause";
    public const string IconPlay = "icon_play";
    public const string IconHome = "icon_home";
    public const string IconShop = "icon_shop";
    public const string IconWheel = "icon_wheel";
    public const string IconSettings = "icon_settings";
    public const string IconSound = "icon_sound";
    public const string IconMute = "icon_mute";
    public const string IconCoin = "icon_coin";
    public const string IconVideo = "icon_video";
    public const string IconBack = "icon_back";
    public const string IconRestart = "icon_restart";
    public const string IconCheck = "icon_check";
    public const string IconLock = "icon_lock";
    public const string IconStats = "icon_stats"; // three bars: the statistics and records
    public const string IconTrophy = "icon_trophy"; // a cup: an achievement
    public const string IconLoading = "icon_loading"; // a ring of dots: something is on its way

    /// <summary>the 17 ball skins by their shop numbers: Skins[1] is skin 1, the square; the default skin is <see cref="Ball"/>.</summary>
    public static readonly NumberedNames Skins = new(
        "skin_square", "skin_triangle", "skin_polygon", "skin_star", "skin_crescent", "skin_football",
        "skin_basketball", "skin_bowling", "skin_twotone", "skin_bomb", "skin_nuke", "skin_ice",
        "skin_skull", "skin_cointoss", "skin_rocket", "skin_peace", "skin_ufo");

    /// <summary>the course backgrounds: the default, then the 5 of the shop by their shop numbers (Backgrounds[1] is background 1).</summary>
    public const string BackgroundDefault = "bg_default";
    public static readonly NumberedNames Backgrounds = new("bg_crescent", "bg_stars", "bg_ice", "bg_bomb", "bg_skull");
}
