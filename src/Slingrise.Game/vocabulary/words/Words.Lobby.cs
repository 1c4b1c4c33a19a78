/*
 * Holds the wording of the lobby, the tutorial card, the pause panel and the not-enough-coins
 * panel. Several sentences are cut into two keys, one for each line on screen. Wording looks up
 * each key by itself and falls back to English by itself, so a language file that translates just
 * one half shows a sentence in two languages. Keep such halves together when editing or
 * translating.
 */
namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    /// <summary>the lobby over the run and the panels it opens.</summary>
    public static class Lobby
    {
        /// <summary>
        /// First half of a sentence that ShopSoon2 ends; read together they must still make sense
        /// after either changes.
        /// </summary>
        public static readonly TextKey ShopSoon1 = new("lobby.shop soon 1", "Ball skins and course backgrounds");
        public static readonly TextKey ShopSoon2 = new("lobby.shop soon 2", "will be sold here for coins.");
        public static readonly TextKey WheelSoon1 = new("lobby.wheel soon 1", "The prize wheel will spin here:");
        /// <summary>
        /// The 5 minutes are part of the wording and not a placeholder, so a different interval
        /// means editing this text and its translations.
        /// </summary>
        public static readonly TextKey WheelSoon2 = new("lobby.wheel soon 2", "a free spin every 5 minutes of play.");
        public static readonly TextKey PrizeWheel = new("lobby.prize wheel", "PRIZE WHEEL");
        /// <summary>the inputs' pictures fill the placeholders, for the device used last.</summary>
        public static readonly TextKey Hints = new("lobby.hints", "{aim} fling   ·   {mute} mute   ·   {fullscreen} fullscreen");
    }

    /// <summary>the tutorial card over a first run.</summary>
    public static class Tutorial
    {
        /// <summary>
        /// The short headings Press, Drag, Release and Again each pair with the text field named
        /// after them, which carries on the heading's sentence: "PRESS" goes on as "anywhere: time
        /// slows down". PressWith is the variant of this heading that names the input.
        /// </summary>
        public static readonly TextKey Press = new("tutorial.press", "PRESS");
        public static readonly TextKey PressText = new("tutorial.press text", "anywhere: time slows down");
        public static readonly TextKey Drag = new("tutorial.drag", "DRAG");
        public static readonly TextKey DragText = new("tutorial.drag text", "away from where you want to fly");
        public static readonly TextKey Release = new("tutorial.release", "RELEASE");
        public static readonly TextKey ReleaseText = new("tutorial.release text", "to fling the ball up");
        public static readonly TextKey Again = new("tutorial.again", "AGAIN");
        public static readonly TextKey AgainText = new("tutorial.again text", "in mid-air, as often as you like");
        /// <summary>
        /// From here to Fall the lines are whole sentences that stand alone, without a heading.
        /// </summary>
        public static readonly TextKey Coins = new("tutorial.coins", "Collect coins on the way up.");
        public static readonly TextKey Red = new("tutorial.red", "Red pieces burst the ball.");
        public static readonly TextKey Holes = new("tutorial.holes", "Black holes pull you in.");
        public static readonly TextKey Fall = new("tutorial.fall", "Fall below the screen: the run ends.");
        public static readonly TextKey GotIt = new("tutorial.got it", "GOT IT");
        /// <summary>the first step with the aim's input, for the device used last.</summary>
        public static readonly TextKey PressWith = new("tutorial.press with", "PRESS {aim}");
    }

    /// <summary>the pause panel and its question before leaving a run.</summary>
    public static class Pause
    {
        public static readonly TextKey Paused = new("pause.paused", "PAUSED");
        public static readonly TextKey Resume = new("pause.resume", "RESUME");
        public static readonly TextKey Restart = new("pause.restart", "RESTART");
        public static readonly TextKey LeaveQuestion = new("pause.leave question", "Leave this run?");
        /// <summary>
        /// The comma at the end leads into ClimbEnds, so the two are one sentence and keep this
        /// order.
        /// </summary>
        public static readonly TextKey CoinsKept = new("pause.coins kept", "Your coins are kept,");
        public static readonly TextKey ClimbEnds = new("pause.climb ends", "but this climb ends here.");
        public static readonly TextKey Leave = new("pause.leave", "LEAVE");
        public static readonly TextKey Stay = new("pause.stay", "STAY");
    }

    /// <summary>the panel that says the coins are not enough.</summary>
    public static class NotEnough
    {
        /// <summary>
        /// The id prefix "not enough." is also used by CoinsPanel.Shortfall, which sits in another
        /// class; look for an id by its text and not by the class name before adding one.
        /// </summary>
        public static readonly TextKey Title = new("not enough.title", "Not enough coins");
        public static readonly TextKey Collect = new("not enough.collect", "Collect coins on your climb");
        public static readonly TextKey OrWin = new("not enough.or win", "or win some on the prize wheel.");
        /// <summary>
        /// There is no placeholder here, so Format would return the text unchanged; the amount has
        /// to be shown apart from it.
        /// </summary>
        public static readonly TextKey YouHave = new("not enough.you have", "You have");
    }
}
