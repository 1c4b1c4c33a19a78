/*
 * Checks the random choosers of the course: Originallvlscript, which shows one member of each
 * colour group, LevelGernerator, which shows one layout from a list, and clvl, which copies a
 * template into the scene. ColourScene and LayoutScene build a seeded headless game, and the first
 * frame makes the opening pick. Exact picks are checked by replaying the same seed in a second
 * RandomNumbers. Evenness is checked by calling the pick methods thousands of times after that
 * frame and counting which object is shown.
 */
using System.Numerics;
using Slingrise.Engine;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Testing;
using Slingrise.Game.course;

namespace Slingrise.Game.Tests.course;

public class SelectionTests
{
    /// <summary>
    /// Sizes of the cyan, yellow, orange, greem and pink groups, in the order in which the script
    /// draws for them. The seeded test replays its draws in this order, so reordering the entries
    /// breaks it as well as the wiring in ColourScene.
    /// </summary>
    private static readonly int[] GroupSizes = [5, 4, 4, 3, 3];

    private sealed class ColourCourse
    {
        public Originallvlscript Script = null!;
        public SceneObject[][] Groups = null!;
        public SceneObject[] Fixed = null!;
    }

    /// <summary>a scene with one object per member; start flags cycle through the given pattern.</summary>
    private static (HeadlessGame Game, ColourCourse Course) ColourScene(bool[] startFlags, int seed)
    {
        var course = new ColourCourse();
        var game = HeadlessGame.With(s =>
        {
            // The counter runs on across groups and into the fixed pieces. With the pattern true,
            // false the five cyan members start shown, hidden, shown, hidden, shown, and the first
            // yellow one starts hidden.
            int n = 0;
            SceneObject Member(string name)
            {
                var o = s.Create(name);
                o.SetActive(startFlags[n++ % startFlags.Length]);
                return o;
            }
            // ToArray creates the objects now and just once; a lazy sequence would create new ones
            // each time it was walked.
            course.Groups = GroupSizes.Select((size, g) => Enumerable.Range(1, size).Select(i => Member($"g{g}m{i}")).ToArray()).ToArray();
            course.Fixed = [Member("purple1"), Member("red")];
            var c = course.Groups;
            course.Script = s.Create("course").Add(new Originallvlscript
            {
                cyan1 = c[0][0],
                cyan2 = c[0][1],
                cyan3 = c[0][2],
                cyan4 = c[0][3],
                cyan5 = c[0][4],
                yellow1 = c[1][0],
                yellow2 = c[1][1],
                yellow3 = c[1][2],
                yellow4 = c[1][3],
                orange1 = c[2][0],
                orange2 = c[2][1],
                orange3 = c[2][2],
                orange4 = c[2][3],
                greem1 = c[3][0],
                greem2 = c[3][1],
                greem3 = c[3][2],
                pink1 = c[4][0],
                pink2 = c[4][1],
                pink3 = c[4][2],
                purple1 = course.Fixed[0],
                red = course.Fixed[1],
            });
        }, seed);
        return (game, course);
    }

    /// <summary>
    /// Gives the zero-based index of the first shown member, or -1 when none is. It names the drawn
    /// member only while a single one is shown.
    /// </summary>
    private static int ShownIndex(SceneObject[] group) => Array.FindIndex(group, m => m.ActiveSelf);

    [Theory]
    [InlineData(new[] { true }, 1)]
    [InlineData(new[] { false }, 2)]
    [InlineData(new[] { true, false }, 3)]
    [InlineData(new[] { false, false, true }, 4)]
    public void Before_the_first_frame_exactly_one_member_of_each_group_and_both_fixed_pieces_are_shown(bool[] startFlags, int seed)
    {
        var (game, course) = ColourScene(startFlags, seed);

        game.Frame();

        foreach (var group in course.Groups) Assert.Single(group, m => m.ActiveSelf);
        Assert.All(course.Fixed, piece => Assert.True(piece.ActiveSelf));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(2024)]
    public void The_groups_draw_in_order_and_draw_v_shows_the_vth_member(int seed)
    {
        var (game, course) = ColourScene([true], seed);
        // This generator has to take the same draws as the game's, so a draw added ahead of the
        // groups' own, or between them, makes the two sequences part.
        var sameSeed = new RandomNumbers();
        sameSeed.Seed(seed);

        game.Frame();

        // The upper bound is exclusive: a group of 5 calls Range(1, 6), which gives 1 to 5, and
        // taking 1 away turns that into an index from 0 to 4.
        var expected = GroupSizes.Select(k => sameSeed.Range(1, k + 1) - 1);
        Assert.Equal(expected, course.Groups.Select(ShownIndex));
    }

    [Fact]
    public void Each_member_of_a_group_is_drawn_about_equally_often()
    {
        const int draws = 6000;
        var (game, course) = ColourScene([false], 11);
        game.Frame();
        var groupOperations = new Action[] { course.Script.cyan, course.Script.yellow, course.Script.orange, course.Script.greem, course.Script.pink };

        for (int g = 0; g < GroupSizes.Length; g++)
        {
            var counts = new int[GroupSizes[g]];
            for (int i = 0; i < draws; i++)
            {
                // Nothing is reset between draws, so each call has to hide the member shown before
                // it. Otherwise ShownIndex would keep reporting the lowest one still shown.
                groupOperations[g]();
                counts[ShownIndex(course.Groups[g])]++;
            }
            AssertRoughlyUniform(counts, draws);
        }
    }

    private static void AssertRoughlyUniform(int[] counts, int draws)
    {
        // The cast keeps the division from dropping a fraction. For 6000 draws a group of 5
        // expects 1200 each and accepts 1080 to 1320, while a group of 3 expects 2000 and accepts
        // 1800 to 2200.
        double expected = draws / (double)counts.Length;
        Assert.All(counts, c => Assert.InRange(c, expected * 0.9, expected * 1.1));
    }

    private static (HeadlessGame Game, LevelGernerator Picker, SceneObject[] Layouts) LayoutScene(int layouts, int seed, bool startShown = false)
    {
        LevelGernerator picker = null!;
        SceneObject[] entries = null!;
        var game = HeadlessGame.With(s =>
        {
            entries = Enumerable.Range(0, layouts).Select(i => s.Create($"layout{i}")).ToArray();
            foreach (var e in entries) e.SetActive(startShown);
            picker = s.Create("picker").Add(new LevelGernerator { objects = entries.ToList() });
        }, seed);
        return (game, picker, entries);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(3, 5)]
    [InlineData(3, 6)]
    [InlineData(4, 99)]
    public void The_layout_pick_shows_the_entry_the_seeded_draw_names(int layouts, int seed)
    {
        var (game, _, entries) = LayoutScene(layouts, seed);
        var sameSeed = new RandomNumbers();
        sameSeed.Seed(seed);

        game.Frame();

        // The pick is replayed as a single draw from 0 up to, but not including, the number of
        // layouts, so it serves directly as an index.
        int expected = sameSeed.Range(0, layouts);
        Assert.Equal(Enumerable.Range(0, layouts).Select(i => i == expected), entries.Select(e => e.ActiveSelf));
    }

    /// <summary>
    /// A draw may name the entry already shown, which leaves the count at 1, so lvgen is called
    /// until a different entry comes up. The loop ends only because a pick leaves earlier entries
    /// shown.
    /// </summary>
    [Fact]
    public void The_pick_hides_no_entry_and_a_further_pick_keeps_the_earlier_one_shown()
    {
        var (game, picker, entries) = LayoutScene(3, 1);
        game.Frame();
        var first = entries.Single(e => e.ActiveSelf);

        while (entries.Count(e => e.ActiveSelf) == 1) picker.lvgen();

        Assert.True(first.ActiveSelf);
        Assert.Equal(2, entries.Count(e => e.ActiveSelf));
    }

    [Fact]
    public void Each_layout_is_picked_about_equally_often()
    {
        const int draws = 6000;
        var (game, picker, entries) = LayoutScene(3, 3);
        game.Frame();
        var counts = new int[entries.Length];

        for (int i = 0; i < draws; i++)
        {
            // A pick hides nothing itself, so the entries are cleared first; otherwise FindIndex
            // would count the lowest entry left over from earlier draws.
            foreach (var e in entries) e.SetActive(false);
            picker.lvgen();
            counts[Array.FindIndex(entries, e => e.ActiveSelf)]++;
        }

        AssertRoughlyUniform(counts, draws);
    }

    [Fact]
    public void Empty_lists_show_and_create_nothing()
    {
        LevelGernerator picker = null!;
        clvl spawner = null!;
        var game = HeadlessGame.With(s =>
        {
            picker = s.Create("picker").Add(new LevelGernerator());
            spawner = s.Create("spawner").Add(new clvl());
        });
        game.Frame();
        // Counted after the first frame, so the comparison covers only what the two direct calls
        // below do.
        int objects = game.Scene.Objects.Count;

        picker.lvgen();
        spawner.hope();

        Assert.Equal(objects, game.Scene.Objects.Count);
    }

    [Fact]
    public void Hope_copies_a_template_at_the_spawners_world_position_unturned_and_without_a_parent()
    {
        clvl spawner = null!;
        SceneObject template = null!;
        var game = HeadlessGame.With(s =>
        {
            // The hidden shelf keeps the template inactive in the hierarchy although its own flag
            // is on. A copy without a parent escapes that, which is why it must be active.
            var shelf = s.Create("shelf", position: new Vector3(-20, 0, 0));
            shelf.SetActive(false);
            template = s.Create("burst", shelf, new Vector3(1, 1, 0));
            template.LocalEulerAngles = new Vector3(0, 0, 30);
            s.Create("piece", template, new Vector3(0, 0.5f, 0));
            // The moved and turned holder makes the spawner's world position differ from its local
            // (1, 0, 0), so a copy placed by local position would fail, as would one that took
            // over a turn.
            var holder = s.Create("holder", position: new Vector3(2, 5, 0));
            holder.LocalEulerAngles = new Vector3(0, 0, 90);
            spawner = s.Create("spawner", holder, new Vector3(1, 0, 0)).Add(new clvl { objec = [template] });
        });
        game.Frame();
        var where = spawner.Object.Position;

        spawner.hope();
        spawner.hope();

        // Copies keep the template's name, so the template itself has to be left out by identity.
        var copies = game.Scene.Objects.Where(o => o.Name == "burst" && o != template).ToList();
        Assert.Equal(2, copies.Count);
        Assert.All(copies, copy =>
        {
            Assert.Null(copy.Parent);
            Assert.Equal(where, copy.Position);
            Assert.Equal(0f, copy.LocalEulerAngles.Z);
            Assert.True(copy.ActiveInHierarchy);
            Assert.Equal("piece", Assert.Single(copy.Children).Name);
        });
        Assert.Equal(new Vector3(1, 1, 0), template.LocalPosition);
        Assert.Equal(30f, template.LocalEulerAngles.Z);
    }
}
