using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.flight;

namespace Slingrise.Game.run;

/// <summary>the second restart: ball and camera back to the start, the score to 0 and every coin back.</summary>
public sealed class resetnew : Behaviour
{
    public SceneObject pm = null!;
    public SceneObject gom = null!;
    public SceneObject go = null!;
    public SceneObject player = null!;
    public List<SceneObject> coins = new();

    public void Restart()
    {
        BallLife.ShowAgain(player);
        pm.SetActive(false);
        gom.SetActive(false);
        player.SetActive(true);
        player.Position = RunStart.Ball;
        MainCamera!.Object.Position = RunStart.Camera;
        ScoreTextScript.coinAmount = 0;
        plaa();
    }

    /// <summary>shows every listed coin again, collected or not.</summary>
    public void plaa()
    {
        foreach (var coin in coins)
        {
            coin.Get<Sprite>()!.Enabled = true;
            coin.SetActive(true);
        }
    }
}
