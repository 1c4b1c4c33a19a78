namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    public static partial class GameOver
    {
        public static readonly TextKey Height = new("gameover.height", "HEIGHT");
        /// <summary>the metres climbed in the run and the best height, in whole metres.</summary>
        public static readonly TextKey Heights = new("gameover.heights", "{run} m  ·  best {best} m");
        /// <summary>the quick retry, on the controls cards.</summary>
        public static readonly TextKey KeysRetry = new("controls.keys retry", "{retry} after a game over: try again at once");
        /// <summary>under the game over's controls: the quick retry's input, for the device used last.</summary>
        public static readonly TextKey RetryHint = new("gameover.retry hint", "{retry} try again at once");
        public static readonly TextKey PadRetry = new("controls.pad retry", "{retry} after a game over: try again at once");
    }
}
