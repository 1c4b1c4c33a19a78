using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.economy;

namespace Slingrise.Game.flight;

/// <summary>the best run count: follows the live count whenever it beats the stored best.</summary>
public sealed class highscore : Behaviour
{
    public UiText hc = null!;

    protected override void BeforeFirstFrame() => hc.SetNumber(Store.Get(PrefKeys.HighScore));

    protected override void EveryFrame()
    {
        float c = ScoreTextScript.coinAmount;
        if (!(c > Store.Get(PrefKeys.HighScore))) return;
        // saved with the next coin pickup or when the game quits
        Store.Set(PrefKeys.HighScore, c);
        hc.SetNumber(c);
    }
}
