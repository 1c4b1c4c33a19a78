using Slingrise.Engine.Objects;
using Slingrise.Game.flight;

namespace Slingrise.Game.run;

/// <summary>the first restart: the score and the camera start again, the ball stays where it is.</summary>
public sealed class GameManager : Behaviour
{
    public SceneObject player = null!;
    public SceneObject st = null!;
    public SceneObject tm = null!;

    public void Restart()
    {
        st.SetActive(false);
        tm.SetActive(false);
        player.SetActive(true);
        BallLife.ShowAgain(player);
        ScoreTextScript.coinAmount = 0;
        MainCamera!.Object.Position = RunStart.CameraHigher;
    }
}
