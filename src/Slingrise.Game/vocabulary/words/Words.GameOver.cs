namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    public static partial class GameOver
    {
        public static readonly TextKey Height = new("gameover.height", "HEIGHT");
        /// <summary>the metres climbed in the run and the best height, in whole metres.</summary>
        public static readonly TextKey Heights = new("gameover.heights", "{run} m  ·  best {best} m");
    }
}
