namespace Slingrise.Game.vocabulary;

public static partial class Words
{
    /// <summary>the lobby's coins panel, and what a refused purchase adds to the not-enough panel.</summary>
    public static partial class CoinsPanel
    {
        public static readonly TextKey Title = new("coins panel.title", "Get more coins");
        /// <summary>a refused purchase: its price and the coins it lacks.</summary>
        public static readonly TextKey Shortfall = new("not enough.shortfall", "Price {price}  ·  {missing} more needed");
    }
}
