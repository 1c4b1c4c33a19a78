using Slingrise.Engine.Objects;
using Slingrise.Game.flight;

namespace Slingrise.Game.run;

/// <summary>the third restart, from the pause panel: ball and camera back to the start, the score to 0.</summary>
public sealed class pausehomething : Behaviour
{
    public SceneObject pmm = null!;
    public SceneObject gomm = null!;
    public SceneObject playerr = null!;

    public void Restartz()
    {
        BallLife.ShowAgain(playerr);
        pmm.SetActive(false);
        gomm.SetActive(false);
        playerr.SetActive(true);
        MainCamera!.Object.Position = RunStart.Camera;
        playerr.Position = RunStart.Ball;
        ScoreTextScript.coinAmount = 0;
    }
}
