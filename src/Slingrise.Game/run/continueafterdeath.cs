using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Game.economy;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.run;

/// <summary>
/// the continue paid with coins: the ball comes back where it died, and each paid continue doubles
/// the price of the next (25, 50, 100, ...) until a try-again or a way home puts it back to 25.
/// </summary>
public sealed class continueafterdeath : Behaviour
{
    public const float FirstPrice = 25;

    public UiText coinstores = null!;
    public UiButton coinstoresbutton = null!;
    private float coinstorespawn = FirstPrice;
    public SceneObject panel = null!;
    public UiButton tryagainbtn = null!;
    public UiButton h1 = null!;
    public UiButton h2 = null!;
    public SceneObject gameoverr = null!;
    public SceneObject go = null!;
    public SceneObject pb = null!;
    public SceneObject sc = null!;
    public SceneObject player = null!;
    public AnimationController onetwo = null!;
    public SceneObject oneop = null!;
    public RigidBody pr = null!;
    /// <summary>the hold of the revived ball; the scene shares it with the rewarded revive.</summary>
    public ReviveHold hold = new();
    /// <summary>says a refused continue out loud; none keeps it silent.</summary>
    public InterfaceSounds? sounds;

    protected override void BeforeFirstFrame()
    {
        coinstores.SetNumber(coinstorespawn);
        coinstoresbutton.AddListener(TaskOnClick);
        tryagainbtn.AddListener(textreset);
        h1.AddListener(textreset);
        h2.AddListener(textreset);
    }

    public void TaskOnClick()
    {
        // the check guarantees the balance cannot go below 0
        if (CoinBalance.Read(Store) < coinstorespawn)
        {
            CoinShortfall.Refused(panel, coinstorespawn);
            panel.SetActive(true);
            sounds?.Play(Cue.Denied);
            return;
        }
        hold.BringBack(this, new RevivedBall(player, pr, onetwo, oneop, gameoverr, go, pb, sc));
        CoinBalance.Add(Store, -coinstorespawn);
        coinstorespawn *= 2;
        coinstores.SetNumber(coinstorespawn);
    }

    public void quitpanell() => panel.SetActive(false);

    public void textreset()
    {
        coinstorespawn = FirstPrice;
        coinstores.SetNumber(coinstorespawn);
    }
}
