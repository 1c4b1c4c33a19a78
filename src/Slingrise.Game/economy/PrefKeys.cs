namespace Slingrise.Game.economy;

/// <summary>
/// every key the game keeps between runs, 44 in all. nothing else is persisted, and behaviours
/// reach the store only through these. every key reads 0 when absent unless its reader names
/// another default (the shops' per-frame ownership checks do).
/// </summary>
public static class PrefKeys
{
    /// <summary>the coin balance. change it through <see cref="CoinBalance"/>.</summary>
    public static readonly FloatKey Shopcoin = new("shopcoin");

    /// <summary>the best run coin count.</summary>
    public static readonly FloatKey HighScore = new("HighScore");

    /// <summary>seconds left on the spin cooldown clock.</summary>
    public static readonly FloatKey Timer = new("timer");

    /// <summary>1 while a countdown of the spin cooldown clock is in progress.</summary>
    public static readonly IntKey Tim = new("tim");

    /// <summary>1 once the tutorial has been dismissed.</summary>
    public static readonly IntKey Tut = new("tut");

    private static readonly string[] Numbers =
    [
        "one", "two", "three", "four", "five", "six", "seven", "eight", "nine",
        "ten", "eleven", "twelve", "thirteen", "fourteen", "fifteen", "sixteen", "seventeen",
    ];

    /// <summary>1 once skin n (1 to 17) is bought: "one" … "seventeen".</summary>
    public static readonly KeyFamily SkinOwned = new(Numbers);

    /// <summary>1 once skin n (1 to 17) has been equipped: "oneq" … "seventeenq".</summary>
    public static readonly KeyFamily SkinEquipped = new(Numbers.Select(n => n + "q"));

    /// <summary>1 once background n (1 to 5) is bought: "onesq" … "fivesq".</summary>
    public static readonly KeyFamily BackgroundOwned = new(Numbers.Take(5).Select(n => n + "sq"));

    /// <summary>
    /// the best height of a climb, in world units above the ball's start. it is kept beside the 44
    /// keys of saved progress, not among them, and no key of theirs has its name.
    /// </summary>
    public static readonly FloatKey BestHeight = new("bestclimbheight");

    public static readonly IReadOnlyList<IPrefKey> All =
    [
        Shopcoin, HighScore, Timer, Tim, Tut,
        .. SkinOwned.Cast<IPrefKey>(), .. SkinEquipped.Cast<IPrefKey>(), .. BackgroundOwned.Cast<IPrefKey>(),
    ];
}
