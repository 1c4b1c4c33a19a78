/*
 * Checks what hazards do to the ball in small scenes: death by tag, the pull of a black hole, and
 * the difference between a trigger area and a solid block. Each test that needs a hazard adds it
 * through the extra callback of FlightRig.Build, steps the game, then reads the ball, its body and
 * the panels from the rig. The ball starts frozen, so tests that let it move run a first frame and
 * then call notfreezer. Most rigs are built without the time manager, which leaves the clock to
 * the test.
 */
using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Game.course;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

public class HazardTests : FreshClassWideValues
{
    private static readonly Vector2 Bounds = new(5, 5);

    [Theory]
    [InlineData("Enemy", true)]
    [InlineData("enemy", false)]
    [InlineData("BlackHole", false)]
    [InlineData("", false)]
    public void Only_an_exact_Enemy_tag_starts_the_death(string tag, bool dies)
    {
        var rig = FlightRig.Build(-Bounds, Bounds, extra: scene => Overlapping(scene, tag));

        rig.Game.Frames(2);

        // The game-over object and the ball's sprite must change together: a death shows the first
        // and hides the second, and any other tag leaves both as they were.
        Assert.Equal(dies, rig.Gom.ActiveSelf);
        Assert.Equal(!dies, rig.Ball.Get<Sprite>()!.Enabled);
    }

    [Fact]
    public void The_death_bursts_at_once_and_shows_the_game_over_after_the_burst_in_game_time()
    {
        var rig = FlightRig.Build(-Bounds, Bounds, withTimeManager: false, extra: scene => Overlapping(scene, Player.EnemyTag));
        rig.Game.Engine.Clock.TimeScale = 0.25f; // the burst of 0.5 game seconds takes 2 real seconds
        rig.Game.Frames(5);                      // the first physics step, 0.02 game seconds in

        Assert.True(rig.Gom.ActiveSelf);
        Assert.Equal(BodyConstraints.FreezeRotation, rig.Body.Constraints);
        Assert.True(rig.Ball.Get<ParticleEffect>()!.IsPlaying);
        Assert.True(rig.Player.death.IsPlaying);
        Assert.Equal(Player.BurstState, rig.Player.onetwo.CurrentState);
        Assert.False(rig.Ball.Get<Sprite>()!.Enabled);
        Assert.False(rig.Player.tr.Get<Trail>()!.Enabled);
        Assert.True(rig.Ball.ActiveSelf);

        // The 5 frames took about 0.08 real seconds, so this wait ends near 1.88, which is 0.47
        // game seconds and still inside the burst. The next 0.3 brings it to about 0.55 game
        // seconds, past the burst's end even though it began 0.02 in.
        rig.Game.RunFor(1.8);
        Assert.True(rig.Ball.ActiveSelf);
        Assert.False(rig.Menu.ActiveSelf);

        rig.Game.RunFor(0.3);
        Assert.False(rig.Ball.ActiveSelf);
        Assert.True(rig.Menu.ActiveSelf);
        Assert.True(rig.Gom.ActiveSelf);
        Assert.False(rig.Pb.ActiveSelf);
        Assert.False(rig.Sc.ActiveSelf);
    }

    /// <summary>
    /// The expected change is strength / (distance + 0.001) toward the centre. For a ball at (3, 4)
    /// the distance is 5 and the direction (-0.6, -0.8), so the size is 20 / 5.001. The small
    /// addend keeps the value finite close to the centre.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector2> Pulls => new()
    {
        // centre, ball, change of velocity with strength 20
        { new(0, 0, 0), new(2, 0, 0), new(-20 / 2.001f, 0) },
        { new(1, 1, 5), new(1, -3, 0), new(0, 20 / 4.001f) },          // depth plays no part
        { new(0, 0, 0), new(3, 4, 0), new Vector2(-0.6f, -0.8f) * (20 / 5.001f) },
        { new(2, 2, 0), new(2, 2, 0), Vector2.Zero },                   // at the centre: no pull
    };

    [Theory]
    [MemberData(nameof(Pulls))]
    public void A_black_hole_pulls_toward_its_centre_harder_when_closer(Vector3 centre, Vector3 ball, Vector2 change)
    {
        var pull = Player.BlackHolePull(centre, ball, 20);

        Assert.Equal(change.X, pull.X, 4);
        Assert.Equal(change.Y, pull.Y, 4);
    }

    [Fact]
    public void Each_continuing_contact_with_a_black_hole_changes_the_velocity_once()
    {
        var rig = FlightRig.Build(-Bounds, Bounds, withTimeManager: false, ballAt: new Vector3(2, 0, 0), extra: scene =>
        {
            var hole = scene.Create("hole");
            hole.Tag = Player.BlackHoleTag;
            hole.Add(new CircleContactShape { IsTrigger = true, Radius = 3 });
        });
        // A frame of 0.02 seconds holds exactly one physics step. This one starts the contact
        // while the ball is still frozen, so the next step sees a contact that continues.
        rig.Game.Frame(0.02);
        rig.Player.notfreezer();

        rig.Game.Frame(0.02); // one physics step, one continuing contact

        // The full 20 / 2.001 arrives in one step, so the pull is a change of velocity per contact
        // step and is not scaled by the step's length.
        Assert.Equal(-20 / 2.001f, rig.Body.Velocity.X, 3);
        Assert.Equal(0f, rig.Body.Velocity.Y, 4);
    }

    [Fact]
    public void A_black_hole_that_grows_and_shrinks_reaches_as_far_as_its_size()
    {
        SceneObject hole = null!;
        var rig = FlightRig.Build(-Bounds, Bounds, withTimeManager: false, ballAt: new Vector3(3, 0, 0),
            extra: scene => hole = CoursePieces.BlackHole(scene, null, Vector3.Zero, 2));
        rig.Game.Frame(0.02);
        rig.Player.notfreezer();
        // At scale 1 the hole does not reach the ball 3 units away, and the velocity stays exactly
        // zero only because nothing else, such as gravity, acts on it.
        rig.Game.Frames(3, 0.02);
        Assert.Equal(Vector2.Zero, rig.Body.Velocity);

        hole.LocalScale = new Vector3(2, 2, 1);
        rig.Game.Frames(3, 0.02);
        Assert.True(rig.Body.Velocity.X < 0, "the grown hole pulls");

        // The pull has moved the ball and given it speed, so both are put back; otherwise the last
        // check would measure what remains of the grown hole's pull.
        rig.Body.Velocity = Vector2.Zero;
        rig.Ball.Position = new Vector3(3, 0, 0);
        hole.LocalScale = Vector3.One;
        rig.Game.Frames(3, 0.02);
        Assert.Equal(Vector2.Zero, rig.Body.Velocity);
    }

    [Fact]
    public void The_ball_flies_straight_through_a_trigger_area_and_bounces_off_a_block()
    {
        SceneObject area = null!;
        var rig = FlightRig.Build(-Bounds, Bounds, withTimeManager: false, extra: scene =>
        {
            area = CoursePieces.HazardBar(scene, null, new Vector3(0, 2, 0), new Vector2(4, 0.5f));
            // With an empty tag the bar does not kill the ball, so only its trigger shape is
            // tested.
            area.Tag = "";
            CoursePieces.Block(scene, null, new Vector3(0, 6, 0), new Vector2(4, 0.5f));
        });
        rig.Game.Frame();
        rig.Player.notfreezer();
        rig.Body.Velocity = new Vector2(0, 8);

        // At 8 units a second the ball covers 3.6 units: beyond the area's upper edge at 2.25 and
        // below the block's lower edge at 5.75. Another 0.5 seconds would carry it 4 units on, so
        // it must meet the block.
        rig.Game.RunFor(0.45); // past the area, short of the block
        Assert.InRange(rig.Ball.Position.Y, 3f, 5f);
        Assert.Equal(8f, rig.Body.Velocity.Y, 3);
        rig.Game.RunFor(0.5);

        Assert.True(rig.Body.Velocity.Y < 0, "the block sends the ball back");
    }

    private static void Overlapping(Scene scene, string tag)
    {
        var hazard = scene.Create("hazard");
        hazard.Tag = tag;
        hazard.Add(new BoxContactShape { IsTrigger = true, Size = new Vector2(2, 2) });
    }
}
