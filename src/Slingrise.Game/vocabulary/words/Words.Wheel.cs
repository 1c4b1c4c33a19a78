/*
 * Texts for the free spin and its clock, the extra spin won by video, and the coin wheel, with a
 * toy wheel's words in an array whose order decides which slice gets which word.
 */
namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    /// <summary>the prize wheel, its clock and the coin wheel.</summary>
    public static class Wheel
    {
        public static readonly TextKey CoinWheel = new("wheel.coin wheel", "COIN WHEEL");
        public static readonly TextKey FreeSpin = new("wheel.free spin", "FREE SPIN");
        public static readonly TextKey NextFreeSpin = new("wheel.next free spin", "NEXT FREE SPIN IN");
        /// <summary>
        /// NextSpin takes time off only in its per-frame step and resumes from the stored seconds,
        /// so time away does not count.
        /// </summary>
        public static readonly TextKey ClockRuns = new("wheel.clock runs", "The clock runs while this screen is open.");
        public static readonly TextKey ExtraSpin = new("wheel.extra spin", "EXTRA SPIN");
        public static readonly TextKey VideoTip = new("wheel.video tip", "Watch a video to the end for one more spin.");
        public static readonly TextKey VideoForSpin = new("wheel.video for spin", "Watch a video for an extra spin");
        /// <summary>
        /// The coin wheel keeps its amount in a field that starts at 1000 and is not written to the
        /// store.
        /// </summary>
        public static readonly TextKey OwnCoins = new("wheel.own coins", "Its coins are its own: your balance stays as it is.");
        /// <summary>
        /// With the coin wheel's default cost of 300 this reads "TURN  ·  300".
        /// </summary>
        public static readonly TextKey Turn = new("wheel.turn", "TURN  ·  {cost}");

        /// <summary>the title screen's toy wheel's words, one a slice.</summary>
        public static readonly TextKey[] ToyLabels =
        [
            new("wheel.toy rise", "RISE"), new("wheel.toy fly", "FLY"), new("wheel.toy spin", "SPIN"), new("wheel.toy dash", "DASH"),
            new("wheel.toy soar", "SOAR"), new("wheel.toy flip", "FLIP"), new("wheel.toy zoom", "ZOOM"), new("wheel.toy jump", "JUMP"),
        ];
    }
}
