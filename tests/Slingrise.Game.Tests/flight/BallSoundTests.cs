/*
 * Listens to the real game scene through the engine's audio: one-shot sounds are read from the
 * pending command list, and the hum from its source's volume. Started brings a game past the lobby
 * into a run, with a fixed seed so that runs repeat. Tests then push or hold the ball, or drag the
 * pointer, let game time pass and look at what was queued. ClearPending marks where listening
 * begins when earlier sounds must not count.
 */
using System.Numerics;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.flight;

/// <summary>what the ball makes heard in the real game scene: bounces, the black holes' hum and the aiming ticks.</summary>
public class BallSoundTests : FreshClassWideValues
{
    /// <summary>
    /// The centre and radius must agree with a black hole that the scene places on the course;
    /// every hum distance below is measured from them.
    /// </summary>
    private static readonly Vector3 HoleCentre = new(Climb.CourseCentreX, 4.5f, 0);
    private const float HoleRadius = 2.2f;

    [Fact]
    public void A_wall_hit_plays_the_bounce_louder_the_faster_the_ball_meets_it()
    {
        float[] volumes = [.. new[] { 4f, 8f, 12f }.Select(FirstBounceVolume)];

        Assert.All(volumes, volume => Assert.True(volume > 0));
        Assert.True(volumes[0] < volumes[1] && volumes[1] < volumes[2], string.Join(", ", volumes));
    }

    [Fact]
    public void A_ball_let_go_onto_the_floor_and_resting_there_plays_no_bounce()
    {
        var game = Started();

        game.RunFor(3);

        // Nothing cleared the list after the start, so the drop onto the floor is covered as well
        // as the rest.
        Assert.Empty(Plays(game, SoundNames.Bounce));
    }

    [Fact]
    public void The_hum_grows_as_the_ball_nears_a_black_hole_falls_silent_over_a_pause_and_dies_away_outside()
    {
        var game = Started();
        var ball = Find(game, "Ball");
        var hum = ball.Get<BlackHoleHum>()!.hum;

        // Holds the ball straight below the hole's centre and gives the volume a second to reach
        // its level before reading it.
        float Settled(float distance)
        {
            Hold(ball, HoleCentre - new Vector3(0, distance, 0));
            game.RunFor(1);
            return hum.Volume;
        }

        float rim = Settled(HoleRadius - 0.4f);
        float middle = Settled(HoleRadius / 2);
        float centre = Settled(0.3f);
        Assert.True(rim > 0 && hum.IsPlaying);
        Assert.True(rim < middle && middle < centre, $"{rim}, {middle}, {centre}");
        // The volume falls in a straight line from the centre to the rim: at 0.3 of 2.2 it is
        // about 0.86 of FullVolume.
        Assert.Equal(BlackHoleHum.FullVolume * (1 - 0.3f / HoleRadius), centre, 2);

        // The ball stays held 0.3 from the centre throughout, so resuming must bring back the same
        // volume.
        game.Press(Button(game, "pause"));
        game.RunFor(1);
        Assert.Equal(0f, hum.Volume);
        game.Press(Button(game, "resume"));
        game.RunFor(1);
        Assert.Equal(centre, hum.Volume, 2);

        Assert.Equal(0f, Settled(HoleRadius + 2));
        Assert.False(hum.IsPlaying);
    }

    [Fact]
    public void Aiming_ticks_rise_with_the_drag_s_power_and_never_more_than_8_a_second()
    {
        var game = Started();
        var from = new Vector2(270, 300);
        game.Engine.Audio.ClearPending();

        game.PointerDown(from);
        for (int frame = 1; frame <= 90; frame++) game.PointerMove(Vector2.Lerp(from, new Vector2(270, 900), frame / 90f));
        var ticks = game.Engine.Audio.Pending.Where(c => c.Kind == SoundCommandKind.OneShot && c.Clip!.Name.StartsWith("aimtick")).ToList();
        game.PointerUp(new Vector2(270, 900));

        // The clip name ends in its step number, so "aimtick3" gives 3.
        var steps = ticks.Select(c => int.Parse(c.Clip!.Name["aimtick".Length..])).ToList();
        Assert.True(steps.Count >= 3, string.Join(", ", steps));
        // Equal to its own sorted copy means the steps never go down; repeats are allowed.
        Assert.Equal(steps.Order(), steps);
        Assert.Equal(SoundNames.AimTickSteps, steps[^1]);
        // 90 frames are 1.5 seconds, so 8 a second allows 12 ticks, and one more for a tick at the
        // very start: 13.
        Assert.InRange(steps.Count, 3, 8 * 1.5 + 1); // 90 frames of 1/60 s
    }

    private static float FirstBounceVolume(float speed)
    {
        // One test calls this for three speeds, so each game needs its own reset beforehand.
        ClassWideValues.Reset();
        var game = Started();
        game.RunFor(1); // settled on the floor
        game.Engine.Audio.ClearPending();
        // The push is purely sideways, so the bounce heard is against a wall and its speed is set
        // by the argument.
        Find(game, "Ball").Get<RigidBody>()!.Velocity = new Vector2(speed, 0);

        game.RunFor(2.5);

        // First throws when no bounce was queued, so silence fails the test here.
        return Plays(game, SoundNames.Bounce).First().Volume;
    }

    private static void Hold(SceneObject ball, Vector3 at)
    {
        // Freezing the body keeps gravity and the hole from moving the ball away from where it is
        // put.
        ball.Get<RigidBody>()!.Constraints = BodyConstraints.FreezeAll;
        ball.Position = at;
    }

    private static List<SoundCommand> Plays(HeadlessGame game, string clip) =>
        [.. game.Engine.Audio.Pending.Where(c => c.Kind == SoundCommandKind.OneShot && c.Clip?.Name == clip)];

    private static HeadlessGame Started()
    {
        var store = PreferencesStore.InMemory();
        store.Set(PrefKeys.Tut, 1);
        var game = Games.Start(GameScene.Name, store, seed: 1);
        game.Frame();
        game.Press(Find(game, "tap to start").Get<UiButton>()!);
        return game;
    }

    private static UiButton Button(HeadlessGame game, string name) => game.Scene.All<UiButton>().Single(button => button.Object.Name == name);

    private static SceneObject Find(HeadlessGame game, string name) => game.Scene.Find(name) ?? throw new InvalidOperationException($"no '{name}' in the scene");
}
