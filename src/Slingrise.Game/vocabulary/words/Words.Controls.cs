/*
 * Holds the wording of the controls card and of the page where inputs are rebound. Each field
 * pairs an id, looked up in the current language's TextTable, with the English that Wording falls
 * back to when the table has no such id. The names in braces are a contract with whoever fills
 * them: Wording.Format replaces exact, case-sensitive matches and leaves anything else standing in
 * the text, so renaming one means changing the callers and the language files with it.
 */
namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    /// <summary>the card that tells what each input does; the bound inputs' pictures fill the placeholders.</summary>
    public static class Controls
    {
        public static readonly TextKey Mouse = new("controls.mouse", "MOUSE");
        public static readonly TextKey MouseFling = new("controls.mouse fling", "Press, drag, release: fling the ball");
        public static readonly TextKey MouseAgain = new("controls.mouse again", "Fling again in mid-air, any time");
        public static readonly TextKey MouseClick = new("controls.mouse click", "Click: press a button");
        public static readonly TextKey Keyboard = new("controls.keyboard", "KEYBOARD");
        /// <summary>
        /// Only {aim} follows the player's bindings; the arrows are plain words. Prompted.Glyph
        /// gives the mouse for aiming when the device is Pointer, so this line needs another device
        /// set to show the bound key.
        /// </summary>
        public static readonly TextKey KeysFling = new("controls.keys fling", "Hold {aim}, pull with the arrows, let go");
        public static readonly TextKey KeysMove = new("controls.keys move", "Arrows or Tab: move the highlight");
        public static readonly TextKey KeysPress = new("controls.keys press", "Enter: press  ·  {back}: back or pause");
        public static readonly TextKey KeysMute = new("controls.keys mute", "{mute}: mute  ·  {fullscreen}: fullscreen");
        public static readonly TextKey Gamepad = new("controls.gamepad", "GAMEPAD");
        /// <summary>
        /// When aim has no pad button bound, Prompted.Glyph falls back to the key's picture, and a
        /// key then stands in this pad line.
        /// </summary>
        public static readonly TextKey PadFling = new("controls.pad fling", "Hold {aim} or RT, pull the left stick, let go");
        public static readonly TextKey PadMove = new("controls.pad move", "D-pad: move the highlight  ·  A: press");
        public static readonly TextKey PadBack = new("controls.pad back", "{back} or Start: back or pause");
    }

    /// <summary>the page that binds keys and pad buttons.</summary>
    public static class Binding
    {
        public static readonly TextKey Aim = new("binding.aim", "Aim");
        public static readonly TextKey Back = new("binding.back", "Back / pause");
        public static readonly TextKey Mute = new("binding.mute", "Mute");
        public static readonly TextKey Fullscreen = new("binding.fullscreen", "Fullscreen");
        public static readonly TextKey QuickRetry = new("binding.quick retry", "Quick retry");
        public static readonly TextKey KeysColumn = new("binding.keys", "KEYS");
        public static readonly TextKey PadColumn = new("binding.pad", "PAD");
        /// <summary>
        /// The \n is already a line break in this literal; a language file writes it as a backslash
        /// and an n, which TextTable.Parse turns into the break.
        /// </summary>
        public static readonly TextKey PressKey = new("binding.press key", "Press a key for {action}\n(Esc cancels)");
        public static readonly TextKey PressButton = new("binding.press button", "Press a button for {action}\n(Start cancels)");
        public static readonly TextKey Bound = new("binding.bound", "{action}: {input}");
        /// <summary>
        /// Both values are names put in as they come: input "M" and action "Mute" give "M is
        /// already used for Mute".
        /// </summary>
        public static readonly TextKey InUse = new("binding.in use", "{input} is already used for {action}");
        public static readonly TextKey Kept = new("binding.kept", "{input} stays with the menus");
        public static readonly TextKey Cancelled = new("binding.cancelled", "Nothing changed");
        public static readonly TextKey Reset = new("binding.reset", "RESET TO DEFAULTS");
        public static readonly TextKey ResetDone = new("binding.reset done", "Every control is back to its default");
        public static readonly TextKey Fixed = new("binding.fixed", "The mouse, arrows, Tab, Enter and Esc always work.");
    }
}
