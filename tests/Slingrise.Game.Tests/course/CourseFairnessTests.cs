/*
 * runs the laid-out course one band at a time and gathers every fault as a line of text, so a
 * failure lists them all together. Watch plays a band's motion and hands its shown hazards to two
 * checks: Gap measures their distance from each prize, and ClosedRows uses the same Gap to look
 * for rows where the ball fits nowhere.
 */
using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.course;

/// <summary>
/// every colour-group member, fixed piece and upper layout, shown on its own and watched for a few
/// seconds: its hazards never close the course from wall to wall (blinking beams aside, which
/// open every other half second) and never touch a coin, the hold ring or the bonus star.
/// </summary>
public class CourseFairnessTests : FreshClassWideValues
{
    private const float BallRadius = 0.4f;
    private const float CoinRadius = 0.35f;

    [Fact]
    public void Every_band_leaves_the_ball_a_way_through_and_its_coins_out_of_reach_of_its_hazards()
    {
        var world = CourseWorld.Start(1);
        var bands = world.Groups().Append([world.Bands.purple1, world.Bands.red]).Append(world.Upper.objects.ToArray()).ToList();
        var faults = new List<string>();

        foreach (var group in bands)
        {
            // the whole group goes dark first, so only the band under watch is shown from it.
            foreach (var band in group) band.SetActive(false);
            foreach (var band in group)
            {
                band.SetActive(true);
                // a standing fault is reported again at each look, and Distinct leaves one line of
                // it.
                faults.AddRange(Watch(world, band).Distinct());
                band.SetActive(false);
            }
        }

        Assert.Empty(faults);
    }

    private static IEnumerable<string> Watch(CourseWorld world, SceneObject band)
    {
        for (int frame = 0; frame < 300; frame++)
        {
            world.Game.Frame();
            // every frame is played but only each third is examined, which makes 100 looks in 300
            // frames.
            if (frame % 3 != 0) continue;
            var shown = Descendants(band).Where(o => o.ActiveInHierarchy).ToList();
            var hazards = shown.Where(o => o.Tag == Player.EnemyTag).ToList();
            var prizes = shown.Where(o => o.Get<CoinPickup>() != null || o.Name is "hold ring" or "bonus star");
            foreach (var prize in prizes)
                foreach (var hazard in hazards.Where(h => Gap(h, prize.Position) < CoinRadius + 0.1f))
                    yield return $"{band.Name}: {hazard.Name} touches {prize.Name} at {prize.Position}";
            // beams are left out here only; a shown beam that touches a prize is still a fault.
            foreach (float y in ClosedRows(hazards.Where(h => h.Name != "beam").ToList()))
                yield return $"{band.Name}: closed at y {y:F1}";
        }
    }

    private static IEnumerable<float> ClosedRows(List<SceneObject> hazards)
    {
        // Min and Max throw on an empty list, and a band without hazards has no closed row anyway.
        if (hazards.Count == 0) yield break;
        float low = hazards.Min(h => h.Position.Y) - 1.5f, high = hazards.Max(h => h.Position.Y) + 1.5f;
        for (float y = low; y <= high; y += 0.2f)
        {
            bool open = false;
            // x is the ball's centre, tried every 0.05 across the course; one spot clear of all
            // hazards opens the row and ends the search.
            for (float x = -0.96f; x <= 7.44f && !open; x += 0.05f)
                open = hazards.All(h => Gap(h, new Vector3(x, y, 0)) > BallRadius);
            if (!open) yield return (float)Math.Round(y, 1);
        }
    }

    /// <summary>how far a point is from a hazard's contact shape as it stands now.</summary>
    private static float Gap(SceneObject hazard, Vector3 point)
    {
        var scale = hazard.WorldScale;
        if (hazard.Get<CircleContactShape>() is { } circle)
            return Vector2.Distance(Flat(point), Flat(hazard.Position)) - circle.Radius * Math.Max(scale.X, scale.Y);
        var box = hazard.Get<BoxContactShape>()!;
        // in the box's own space its sides are level even when the hazard is turned. Beyond the
        // half size only the overhang counts, scaled back to world length: a 4 by 0.2 box at scale
        // 1 and a local point (3, 0.5) give (1, 0.4), about 1.08. A point inside gives 0.
        var local = Flat(hazard.InverseTransformPoint(point)) - box.Offset;
        return (Vector2.Max(Vector2.Abs(local) - box.Size / 2, Vector2.Zero) * scale).Length();
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static IEnumerable<SceneObject> Descendants(SceneObject root) =>
        root.Children.SelectMany(c => Descendants(c).Prepend(c));
}
