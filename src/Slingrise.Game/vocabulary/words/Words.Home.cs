namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    public static class Home
    {
        public static readonly TextKey HoldToSpin = new("home.hold to spin", "Hold to spin");
        /// <summary>the keys' names fill the placeholders, so a prompt can name another device's buttons.</summary>
        public static readonly TextKey Keys = new("home.keys", "{mute} mute   ·   {fullscreen} fullscreen");
    }
}
