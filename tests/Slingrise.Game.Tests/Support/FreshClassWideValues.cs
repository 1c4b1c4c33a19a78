using Slingrise.Game.flight;
using Slingrise.Game.menus;
using Slingrise.Game.wheels;

namespace Slingrise.Game.Tests.Support;

/// <summary>
/// a test class whose tests start from the class-wide values a fresh start of the game has: no
/// coins picked up this run, not paused, the wheel screen's flag down. they would otherwise leak
/// from one test to the next (the tests of this assembly run one after another).
/// </summary>
public abstract class FreshClassWideValues
{
    protected FreshClassWideValues() => Reset();

    public static void Reset()
    {
        ScoreTextScript.coinAmount = 0;
        PauseMenu.GameIsPaused = false;
        NextSpin.df = false;
    }
}
