namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    /// <summary>the card that tells what each input does.</summary>
    public static class Controls
    {
        public static readonly TextKey Mouse = new("controls.mouse", "MOUSE");
        public static readonly TextKey MouseFling = new("controls.mouse fling", "Press, drag, release: fling the ball");
        public static readonly TextKey MouseAgain = new("controls.mouse again", "Fling again in mid-air, any time");
        public static readonly TextKey MouseClick = new("controls.mouse click", "Click: press a button");
        public static readonly TextKey Keyboard = new("controls.keyboard", "KEYBOARD");
        public static readonly TextKey KeysFling = new("controls.keys fling", "Hold Space, pull with the arrows, let go");
        public static readonly TextKey KeysMove = new("controls.keys move", "Arrows or Tab: move the highlight");
        public static readonly TextKey KeysPress = new("controls.keys press", "Enter: press  ·  Esc: back or pause");
        public static readonly TextKey KeysMute = new("controls.keys mute", "M: mute  ·  F11: fullscreen");
        public static readonly TextKey Gamepad = new("controls.gamepad", "GAMEPAD");
        public static readonly TextKey PadFling = new("controls.pad fling", "Hold A or RT, pull the left stick, let go");
        public static readonly TextKey PadMove = new("controls.pad move", "Cross: move the highlight  ·  A: press");
        public static readonly TextKey PadBack = new("controls.pad back", "B or Start: back or pause");
    }
}
