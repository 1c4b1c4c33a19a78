using Slingrise.Game.course;
using Slingrise.Game.flight;
using Slingrise.Game.menus;
using Slingrise.Game.run;
using Slingrise.Game.wheels;

namespace Slingrise.Game;

/// <summary>
/// the game's class-wide values, which outlive an engine: reset here, all in one place, wherever an
/// engine starts the game (the host, the benchmark, the tests), so one game never starts from what
/// another left. a new class-wide field belongs here too (a test finds any that is not); what the
/// command line chooses for the session (a start height, a course) is set after the reset.
/// </summary>
public static class ClassWideValues
{
    public static void Reset()
    {
        PauseMenu.GameIsPaused = false;
        ScoreTextScript.coinAmount = 0;
        NextSpin.df = false;
        zwoo.Forget();
        StartHigher.Metres = 0;
        CourseChoice.Asked = null;
    }
}
