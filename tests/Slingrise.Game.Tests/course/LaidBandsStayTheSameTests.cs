using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Slingrise.Engine;
using Slingrise.Engine.Objects;
using Slingrise.Game.course;
using Slingrise.Game.course.scenery;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.course;

/// <summary>
/// what a seed lays and what the fairness rule decides, pinned as fingerprints taken from the
/// course as it was first laid: laying a band may get cheaper, but a seed must go on giving
/// exactly the same climb and the rule exactly the same answers.
/// </summary>
public class LaidBandsStayTheSameTests : FreshClassWideValues
{
    private const int BandsLaid = 150;

    public static TheoryData<int, string> Climbs => new()
    {
        { 7, "9DF342896E8DB470" },
        { 22, "9ADCDCE304A95E4D" },
        { 30, "2730A0E815DC3A54" },
    };

    [Theory]
    [MemberData(nameof(Climbs))]
    public void A_seed_lays_the_same_bands_one_above_another_as_it_always_has(int seed, string fingerprint)
    {
        var world = CourseWorld.Start(1);
        var random = new RandomNumbers();
        random.Seed(seed);
        var maker = new BandMaker(world.Scene, Wiring(world), random);
        var course = world.Scene.Create("laid bands", null);
        var text = new StringBuilder();
        float bottom = Climb.CourseTopY;
        for (int i = 0; i < BandsLaid; i++)
        {
            var band = maker.Make(course, bottom, BandMaker.MostHeight, ClimbStep.At(bottom, Climb.CourseTopY), withWalls: true);
            text.Append(Invariant($"{bottom:F3}-{band.Top:F3}:")).AppendJoin(";", Arrangement(band.Root)).Append('\n');
            bottom = band.Top;
        }
        text.Append(Invariant($"rebuilt {maker.Rebuilt}"));

        // the climb reaches the last step of difficulty, and the rule turns some draws down on the way
        Assert.Equal(ClimbStep.Steps[^1], ClimbStep.At(bottom, Climb.CourseTopY));
        Assert.True(maker.Rebuilt > 0);
        Assert.Equal(fingerprint, Fingerprint(text.ToString()));
    }

    [Fact]
    public void The_rule_answers_as_it_always_has_for_every_builder_at_every_step_plain_and_mirrored()
    {
        var world = CourseWorld.Start(1);
        var random = new RandomNumbers();
        random.Seed(3);
        var answers = new List<string>();
        float bottom = 500;
        foreach (var step in ClimbStep.Steps)
            foreach (var build in step.Builders)
                foreach (bool mirrored in (bool[])[false, true])
                {
                    var root = world.Scene.Create("band", null, new Vector3(0, bottom, 0));
                    root.SetActive(false);
                    build(new CourseBand(world.Scene, Wiring(world), root, BandMaker.MostHeight, [], new BandStyle(mirrored, step, random)));
                    // between the walls, and between walls drawn in around parts of the course, which closes many more rows
                    foreach (var (from, to) in Windows)
                        answers.Add(string.Join(",", ClosedRows(root, bottom, bottom + BandMaker.MostHeight, Across(from), Across(to)).Select(y => Invariant($"{y:F3}"))));
                    bottom += 20;
                }

        Assert.Contains(answers, a => a == "");
        Assert.Contains(answers, a => a != "");
        Assert.Equal("DF5014F2131A9ABB", Fingerprint(string.Join(";", answers)));
    }

    // parts of the width between the walls, as shares of it
    private static readonly (float From, float To)[] Windows = [(0, 1), (0.15f, 0.85f), (0, 0.5f), (0.5f, 1), (0.3f, 0.7f), (0.2f, 0.55f)];

    private static float Across(float share) => CourseBand.WallLeft + share * (CourseBand.WallRight - CourseBand.WallLeft);

    // every row the rule finds closed, each found as the first closed row above the one before
    private static IEnumerable<float> ClosedRows(SceneObject band, float bottom, float top, float left, float right)
    {
        var rule = new BandFairness();
        for (float? row = rule.FirstClosedRow(band, bottom, top, left, right); row is { } y; row = rule.FirstClosedRow(band, y + BandFairness.RowStep, top, left, right))
            yield return y;
    }

    private static CourseWiring Wiring(CourseWorld world) => new(world.Refs.Ball, world.Refs.BallAnimation, world.Refs.BalanceTexts);

    // every object of the band: name, where it stands against the band, its turn and size, and what it does
    private static IEnumerable<string> Arrangement(SceneObject band) =>
        Below(band).Select(o => Invariant($"{o.Name}@{o.Position - band.Position:F3}/{o.WorldAngle:F2}/{o.WorldScale:F3}/{o.ActiveSelf}/")
            + string.Join(",", o.Components.Select(c => c.GetType().Name)));

    private static string Fingerprint(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static IEnumerable<SceneObject> Below(SceneObject root) => root.Children.SelectMany(c => Below(c).Prepend(c));
}
