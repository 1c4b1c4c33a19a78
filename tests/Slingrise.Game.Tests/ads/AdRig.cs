/*
 * builds a small scene in the state just after a death and wires an Adcontroller to it, so ad
 * tests need no real game scene. Build resets the class-wide values and constructs the game, whose
 * constructor calls BuildScene to fill the rig's fields. Tests then step time with RunTo and
 * compare State before and after a result.
 */
using System.Numerics;
using Slingrise.Engine;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Testing;
using Slingrise.Game.ads;
using Slingrise.Game.ads.service;
using Slingrise.Game.flight;

namespace Slingrise.Game.Tests.ads;

/// <summary>a dead ball, its game-over screen and the ad controller, on a recording or the built-in ad service.</summary>
public sealed class AdRig
{
    public const double Frame = 0.125; // exact in binary, so half-second waits land on frames

    /// <summary>
    /// this and the object fields below are null only until Build returns.
    /// </summary>
    public HeadlessGame Game = null!;
    public Adcontroller Ads = null!;
    public SceneObject Ball = null!;
    public RigidBody Body = null!;
    public AnimationController Look = null!;
    public SceneObject GameOver = null!;
    public SceneObject Ring = null!;
    public SceneObject Pb = null!;
    public SceneObject Sc = null!;
    public SceneObject Menus = null!;
    /// <summary>
    /// the cast holds only for a rig built with builtIn false; otherwise the service is a
    /// TestAdService.
    /// </summary>
    public RecordingAds Recorded => (RecordingAds)Game.Engine.Ads;
    public double Now => Game.Engine.Clock.GameSeconds;

    /// <summary><paramref name="settingsFolder"/> holds ads.json; <paramref name="builtIn"/> uses the real test service.</summary>
    public static AdRig Build(string? settingsFolder = null, bool builtIn = false)
    {
        var r = new AdRig();
        ClassWideValues.Reset();
        // BuildScene runs inside this constructor, while Game is still unassigned, so it may use
        // only the scene it is given.
        r.Game = new HeadlessGame(new EngineOptions
        {
            BuildOrder = [new SceneDefinition("Test", r.BuildScene)],
            RethrowHookFailures = true,
            SettingsFolder = settingsFolder,
            Overlay = builtIn ? engine => new TestAdService(engine, GameAdNetwork.Setup) : engine => new RecordingAds(engine),
        });
        return r;
    }

    private void BuildScene(Scene s)
    {
        s.Create("camera").Add(new Camera());
        Ball = s.Create("ball", null, new Vector3(1, 40, 0));
        Ball.Add(new Sprite { Enabled = false });
        // without gravity the ball stays at its place of death, which a revive must keep.
        Body = Ball.Add(new RigidBody { GravityScale = 0, Constraints = BodyConstraints.FreezeRotation });
        Look = Ball.Add(new AnimationController().With(new AnimationState { Name = Player.ReviveState, Length = 1.8f }));
        Ball.SetActive(false);
        GameOver = s.Create("gemeover");
        Ring = Inactive(s, "oneop");
        Pb = Inactive(s, "pb");
        Sc = Inactive(s, "sc");
        Menus = s.Create("menucontainer");
        Ads = s.Create("ads").Add(new Adcontroller { player = Ball, pr = Body, gemeover = GameOver, onetwo = Look, oneop = Ring, pb = Pb, sc = Sc, go = Menus });
    }

    private static SceneObject Inactive(Scene s, string name)
    {
        var obj = s.Create(name);
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// stops on the first frame at or past the target: 1.8 seconds from a start ends at 1.875,
    /// since 14 frames give only 1.75. The small tolerance keeps rounding from adding a frame. Game
    /// time must be advancing, or the loop does not end.
    /// </summary>
    public void RunTo(double from, double seconds)
    {
        while (Now < from + seconds - 1e-9) Game.Frame(Frame);
    }

    /// <summary>what a revive changes: ball shown, drawn and held, ring up, game over gone, in-run display back.</summary>
    public (bool Ball, bool Drawn, BodyConstraints Held, bool Ring, bool GameOver, bool Pb, bool Sc) State =>
        (Ball.ActiveSelf, Ball.Get<Sprite>()!.Enabled, Body.Constraints, Ring.ActiveSelf, GameOver.ActiveSelf, Pb.ActiveSelf, Sc.ActiveSelf);
}
