/*
 * builds a bare scene with the run behaviours wired by hand to plain objects, and leaves it as a
 * death would, ready for a continue or a restart. Build is the way in: it fills the fields, which
 * are null until then, sets the balance, runs one frame and calls Die. tests then read and change
 * the fields directly and move time on with RunTo.
 */
using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.run;

namespace Slingrise.Game.Tests.run;

/// <summary>a small world for the run behaviours: a dead ball, the game-over objects, a few coins, the three restarts.</summary>
public sealed class RunRig
{
    /// <summary>
    /// seconds per step, so at normal clock speed one second is 20 frames and a moment is met no
    /// closer than one step.
    /// </summary>
    public const double Frame = 0.05;

    public HeadlessGame Game = null!;
    public SceneObject Ball = null!;
    public RigidBody Body = null!;
    public AnimationController Look = null!;
    public Trail Trail = null!;
    public SceneObject Camera = null!;
    public continueafterdeath Offer = null!;
    public GameManager Manager = null!;
    public resetnew Reset = null!;
    public pausehomething PauseRestart = null!;
    public UiText Score = null!;
    public readonly Dictionary<string, SceneObject> Objects = new();
    public readonly List<SceneObject> Coins = new();
    public readonly Dictionary<string, UiButton> Buttons = new();

    /// <summary>
    /// throws for a name BuildScene didn't create as a plain object; the buttons, such as "h1", are
    /// in Buttons instead.
    /// </summary>
    public SceneObject this[string name] => Objects[name];
    /// <summary>
    /// the label's text as the player would read it, not a number.
    /// </summary>
    public string Price => Offer.coinstores.Text;
    public float Balance => CoinBalance.Read(Game.Engine.Store);

    public static RunRig Build(float balance = 0)
    {
        var r = new RunRig();
        // comes before the scene is built, so values kept on classes by an earlier test don't
        // reach the new behaviours.
        ClassWideValues.Reset();
        r.Game = HeadlessGame.With(s => r.BuildScene(s));
        r.Game.Engine.Store.Set(PrefKeys.Shopcoin, balance);
        // this frame must come before Die, which hides objects: the hooks of an object never shown
        // don't run.
        r.Game.Frame(Frame);
        r.Die();
        return r;
    }

    private void BuildScene(Scene s)
    {
        Camera = s.Create("camera", null, new Vector3(3, 50, -10));
        Camera.Add(new Camera());
        Ball = s.Create("ball", null, new Vector3(1, 40, 0));
        Ball.Add(new Sprite());
        // without gravity the ball stays at height 40 unless something moves it.
        Body = Ball.Add(new RigidBody { GravityScale = 0 });
        // the only state the ball's look has; its 1.8 seconds are 36 steps of Frame.
        Look = Ball.Add(new AnimationController().With(new AnimationState { Name = Player.ReviveState, Length = 1.8f }));
        Trail = s.Create("tr", Ball).Add(new Trail());
        foreach (string name in (string[])["gameoverr", "go", "pb", "sc", "oneop", "panel", "st", "tm", "pm", "gom", "pmm", "gomm"])
            Objects[name] = s.Create(name);
        foreach (string name in (string[])["coinstoresbutton", "tryagainbtn", "h1", "h2"])
            Buttons[name] = s.Create(name).Add(new UiButton());
        // heights 0, 10 and 20, well clear of the ball at 40.
        for (int i = 0; i < 3; i++)
        {
            var coin = s.Create("coin " + i, null, new Vector3(0, 10 * i, 0));
            coin.Add(new Sprite());
            Coins.Add(coin);
        }
        var run = s.Create("run");
        Score = s.Create("score").Add(new UiText());
        run.Add(new ScoreTextScript { scooretext = Score });
        Offer = run.Add(new continueafterdeath
        {
            coinstores = s.Create("coinstores").Add(new UiText()),
            coinstoresbutton = Buttons["coinstoresbutton"],
            panel = Objects["panel"],
            tryagainbtn = Buttons["tryagainbtn"],
            h1 = Buttons["h1"],
            h2 = Buttons["h2"],
            gameoverr = Objects["gameoverr"],
            go = Objects["go"],
            pb = Objects["pb"],
            sc = Objects["sc"],
            player = Ball,
            onetwo = Look,
            oneop = Objects["oneop"],
            pr = Body,
        });
        Manager = run.Add(new GameManager { player = Ball, st = Objects["st"], tm = Objects["tm"] });
        // gets the same "go" object as the offer and the very list in Coins, so a test sees a
        // restart's effect on the coins through its own fields.
        Reset = run.Add(new resetnew { pm = Objects["pm"], gom = Objects["gom"], go = Objects["go"], player = Ball, coins = Coins });
        PauseRestart = run.Add(new pausehomething { pmm = Objects["pmm"], gomm = Objects["gomm"], playerr = Ball });
    }

    /// <summary>the state a death leaves: ball hidden and rotation-frozen, the in-run display hidden, the game-over objects shown.</summary>
    public void Die()
    {
        // set by hand, with no behaviour told of a death. "gameoverr" and "go" are not touched
        // here and stay as they were.
        Ball.Get<Sprite>()!.Enabled = false;
        Ball.SetActive(false);
        Body.Constraints = BodyConstraints.FreezeRotation;
        Trail.Enabled = false;
        foreach (string name in (string[])["pb", "sc", "oneop", "panel"]) Objects[name].SetActive(false);
    }

    /// <summary>
    /// takes an index from 0 to 2. both the sprite and the object are switched off, so a restart
    /// has two things to bring back; the balance doesn't change.
    /// </summary>
    public void Collect(int coin)
    {
        Coins[coin].Get<Sprite>()!.Enabled = false;
        Coins[coin].SetActive(false);
    }

    /// <summary>runs frames until the game clock has reached this many seconds after <paramref name="from"/>.</summary>
    public void RunTo(double from, double seconds)
    {
        while (Game.Engine.Clock.GameSeconds < from + seconds - 1e-9) Game.Frame(Frame);
    }

    /// <summary>
    /// read it before an action and pass it to RunTo as the start, so the wait is measured from
    /// that action. RunTo's slack of 1e-9 keeps rounding in the summed steps from costing an extra
    /// frame.
    /// </summary>
    public double Now => Game.Engine.Clock.GameSeconds;
}
