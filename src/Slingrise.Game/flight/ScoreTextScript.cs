using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

/// <summary>the run's coin count, which is its score, and the text that shows it.</summary>
public sealed class ScoreTextScript : Behaviour
{
    public UiText scooretext = null!;
    /// <summary>the run's coin count, shared by every coin, the high score and the restarts.</summary>
    public static float coinAmount;

    protected override void EveryFrame() => scooretext.SetNumber(coinAmount);
}
