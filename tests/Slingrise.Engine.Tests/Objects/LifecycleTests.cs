/*
 * Pins down how scene objects and their behaviours live: hook order, activity and sleep,
 * parenting, copying, delayed destruction, quitting and failing hooks. Most tests build a scene in
 * a delegate that HeadlessGame.With runs before it returns, so the locals it fills are ready at
 * once, and then advance frames by hand. A Probe keeps its hook calls in a list, and comparing the
 * whole list shows both the order and any call too many. The small behaviours nested here each set
 * up one case.
 */
using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Testing;
using Slingrise.Engine.Tests.Support;

namespace Slingrise.Engine.Tests.Objects;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_lifecycle_order_and_first_frame_only_once()
    {
        Probe probe = null!;
        var game = HeadlessGame.With(s => probe = s.Create("a").Add(new Probe()));
        // The creation hook has already run when the scene is built; the first-frame hook waits
        // for the first frame and comes just before that frame's own call.
        Assert.Equal(["created"], probe.Calls);
        game.Frames(3);
        Assert.Equal(["created", "first", "frame", "frame", "frame"], probe.Calls);
    }

    [Fact]
    public void Inactive_object_gets_no_hooks_until_first_activation()
    {
        Probe probe = null!;
        SceneObject obj = null!;
        var game = HeadlessGame.With(s =>
        {
            obj = s.Create("hidden");
            probe = obj.Add(new Probe());
            obj.SetActive(false);
        });
        game.Frames(2);
        Assert.Empty(probe.Calls);
        obj.SetActive(true);
        Assert.Equal(["created"], probe.Calls);
        game.Frame();
        obj.SetActive(false);
        game.Frames(2);
        obj.SetActive(true);
        game.Frame();
        // Two frames ran while the object was active, one on each side of the second switch-off,
        // so there are two frame calls; neither created nor first comes again.
        Assert.Equal(["created", "first", "frame", "frame"], probe.Calls);
    }

    [Fact]
    public void A_sleeping_subtree_gets_no_hooks_keeps_its_own_flags_and_wakes_without_a_second_first_frame()
    {
        Probe awake = null!, never = null!;
        SceneObject root = null!, shown = null!, hidden = null!;
        var game = HeadlessGame.With(s =>
        {
            root = s.Create("root");
            shown = s.Create("shown", root);
            awake = shown.Add(new Probe());
            hidden = s.Create("hidden", root);
            never = hidden.Add(new Probe());
            hidden.SetActive(false);
        });
        game.Frame();
        root.SetAsleep(true);
        game.Frames(3);
        // Sleep leaves ActiveSelf alone: the root and the shown child still read true, and only
        // ActiveInHierarchy falls. That is how waking can bring back shown and still leave hidden
        // off.
        Assert.Equal((true, true, false, false), (root.ActiveSelf, shown.ActiveSelf, shown.ActiveInHierarchy, hidden.ActiveSelf));
        Assert.Equal(["created", "first", "frame"], awake.Calls);

        root.SetAsleep(false);
        game.Frame();
        Assert.Equal(["created", "first", "frame", "frame"], awake.Calls);
        Assert.Empty(never.Calls);
        Assert.False(hidden.ActiveInHierarchy);
    }

    [Fact]
    public void A_component_added_by_a_creation_hook_is_created_once()
    {
        SceneObject obj = null!;
        var game = HeadlessGame.With(s =>
        {
            obj = s.Create("hidden");
            // Its creation hook adds a Probe while the object is still being activated, so the new
            // component could be met both by Add and by the activation in progress. The single
            // "created" below shows that it is not.
            obj.Add(new AddsAProbe());
            obj.SetActive(false);
        });
        obj.SetActive(true);
        game.Frame();
        Assert.Equal(["created", "first", "frame"], obj.Get<Probe>()!.Calls);
    }

    [Fact]
    public void Waking_a_subtree_for_the_first_time_copies_nothing()
    {
        const int pieces = 64;
        SceneObject first = null!, second = null!;
        var game = HeadlessGame.With(s =>
        {
            // enough behaviours that the scene's list of them has room for the bands'
            for (int i = 0; i < 5 * pieces; i++) s.Create("still").Add(new Idle());
            first = Band(s, pieces);
            second = Band(s, pieces);
        });
        game.Frames(2);
        first.SetActive(true); // the lists the engine keeps for waking grow to a band's size once
        long before = GC.GetAllocatedBytesForCurrentThread();
        second.SetActive(true);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The limit is 64 * 8 = 512 bytes. Even one empty object per piece would go past it, since
        // the smallest takes 24 bytes in a 64-bit process, 1536 in all, yet a small fixed cost
        // still fits.
        Assert.True(allocated < pieces * 8, $"{allocated} bytes to wake {pieces} pieces");
    }

    /// <summary>
    /// Call it inside the scene's build: the band is switched off before the build ends, so its
    /// pieces have had no creation hook and the test's SetActive(true) is their first waking.
    /// </summary>
    private static SceneObject Band(Scene scene, int pieces)
    {
        var band = scene.Create("band");
        for (int i = 0; i < pieces; i++) scene.Create("piece", band).Add(new Idle());
        band.SetActive(false);
        return band;
    }

    private sealed class Idle : Behaviour;

    private sealed class AddsAProbe : Behaviour
    {
        protected override void OnCreated() => Object.Add(new Probe());
    }

    [Fact]
    public void Child_of_inactive_parent_is_inactive_in_hierarchy()
    {
        SceneObject parent = null!, child = null!;
        HeadlessGame.With(s =>
        {
            parent = s.Create("parent");
            child = s.Create("child", parent);
        });
        parent.SetActive(false);
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        parent.Toggle();
        Assert.True(child.ActiveInHierarchy);
    }

    [Fact]
    public void Activity_in_the_hierarchy_follows_sleeping_moving_copying_and_destroying()
    {
        SceneObject top = null!, middle = null!, leaf = null!, off = null!;
        var game = HeadlessGame.With(s =>
        {
            top = s.Create("top");
            middle = s.Create("middle", top);
            leaf = s.Create("leaf", middle);
            off = s.Create("off");
            s.Create("under off", off);
            off.SetActive(false);
        });
        game.Frame();
        middle.SetAsleep(true);
        Assert.Equal((true, false, false), (top.ActiveInHierarchy, middle.ActiveInHierarchy, leaf.ActiveInHierarchy));
        leaf.SetParent(top);
        Assert.True(leaf.ActiveInHierarchy);
        leaf.SetParent(off);
        Assert.False(leaf.ActiveInHierarchy);
        // The new parent is still asleep and is woken only afterwards, so leaf's state has to be
        // worked out anew on the move and again on the wake.
        leaf.SetParent(middle);
        middle.SetAsleep(false);
        Assert.True(leaf.ActiveInHierarchy);

        var copyOfOff = off.Copy(Vector3.Zero);
        var copyOfTop = top.Copy(Vector3.Zero);
        Assert.Equal((false, false), (copyOfOff.ActiveInHierarchy, copyOfOff.Children[0].ActiveInHierarchy));
        // middle is top's only child here and leaf is back under it, so the two indexes reach
        // leaf's copy.
        Assert.True(copyOfTop.Children[0].Children[0].ActiveInHierarchy);

        middle.Destroy();
        game.Frame();
        // Destroying middle takes leaf with it, and a reference still held to either reads as
        // inactive; top is untouched.
        Assert.Equal((true, false, false), (top.ActiveInHierarchy, middle.ActiveInHierarchy, leaf.ActiveInHierarchy));
    }

    [Fact]
    public void World_position_follows_parent_rotation_and_scale()
    {
        SceneObject parent = null!, child = null!;
        HeadlessGame.With(s =>
        {
            parent = s.Create("parent", position: new Vector3(10, 0, -1));
            child = s.Create("child", parent, new Vector3(1, 0, 2));
        });
        parent.LocalScale = new Vector3(2, 2, 1);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        // Scale comes first, then turn, then place: (1, 0, 2) becomes (2, 0, 2), a quarter turn
        // makes it (0, 2, 2), and adding (10, 0, -1) gives (10, 2, 1).
        var p = child.Position;
        Assert.Equal(10, p.X, 4);
        Assert.Equal(2, p.Y, 4);
        Assert.Equal(1, p.Z, 4);
        // The setter goes the same way backwards: (10, 4, 0) less the parent's place is (0, 4, 1),
        // turned back (4, 0, 1), halved in x and y (2, 0, 1).
        child.Position = new Vector3(10, 4, 0);
        Assert.Equal(new Vector3(2, 0, 1), child.LocalPosition, new Vector3Comparer(1e-4f));
    }

    [Fact]
    public void Fetches_component_from_object_or_children()
    {
        SceneObject root = null!;
        Probe inChild = null!;
        HeadlessGame.With(s =>
        {
            root = s.Create("root");
            var child = s.Create("child", root);
            inChild = child.Add(new Probe());
        });
        Assert.Null(root.Get<Probe>());
        Assert.Same(inChild, root.GetInChildren<Probe>());
    }

    [Fact]
    public void Destroy_after_delay_counts_game_time_and_first_request_decides()
    {
        SceneObject obj = null!;
        Probe probe = null!;
        var game = HeadlessGame.With(s =>
        {
            obj = s.Create("doomed");
            // Asks again every frame, so if a later request could replace the first, the object
            // would never go.
            probe = obj.Add(new Probe { OnFrame = p => p.Object.Destroy(2f) });
        });
        game.Frames(100, 0.01); // 1 game second; later requests must not push the time out
        Assert.False(obj.IsDestroyed);
        game.Engine.Clock.TimeScale = 0;
        // Two real seconds pass with game time stopped, enough to use up the delay if it ran on
        // real time.
        game.Frames(200, 0.01);
        Assert.False(obj.IsDestroyed);
        game.Engine.Clock.TimeScale = 1;
        // Adds 1.02 game seconds to the 1 already counted, just past the delay of 2 even though
        // that began in the first frame and not before it.
        game.Frames(102, 0.01);
        Assert.True(obj.IsDestroyed);
        Assert.DoesNotContain(obj, game.Scene.Objects);
    }

    [Fact]
    public void A_destroyed_object_is_let_go_so_objects_made_and_destroyed_for_ever_do_not_pile_up()
    {
        var game = HeadlessGame.With(_ => { });
        var gone = Doomed(game);
        game.Frame();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive);
    }

    // in a method of its own, so no local of the test keeps the object
    private static WeakReference Doomed(HeadlessGame game)
    {
        var obj = game.Scene.Create("doomed");
        obj.Destroy();
        return new WeakReference(obj);
    }

    private sealed class Holder : Behaviour
    {
        public SceneObject? inside;
        public SceneObject? outside;
        public List<SceneObject> list = new();
    }

    [Fact]
    public void Copy_remaps_references_inside_the_copy_and_places_it_at_top_level()
    {
        SceneObject template = null!, marker = null!, outside = null!;
        var game = HeadlessGame.With(s =>
        {
            outside = s.Create("outside");
            var parent = s.Create("parent");
            template = s.Create("template", parent, new Vector3(1, 1, 0));
            template.LocalEulerAngles = new Vector3(0, 0, 30);
            marker = s.Create("marker", template);
            // One reference points inside the template and one outside, each as a field and again
            // in a list: the copy must swap the first for its own child and keep the second.
            template.Add(new Holder { inside = marker, outside = outside, list = [marker, outside] });
            template.Add(new Probe());
        });
        var copy = template.Copy(new Vector3(5, 6, 0));
        Assert.Null(copy.Parent);
        Assert.Equal(new Vector3(5, 6, 0), copy.Position);
        // The template sits under a parent and is turned by 30 degrees; the copy takes over
        // neither, only the place it was given.
        Assert.Equal(0, copy.LocalEulerAngles.Z);
        var holder = copy.Get<Holder>()!;
        Assert.NotSame(marker, holder.inside);
        Assert.Same(copy.Children[0], holder.inside);
        Assert.Same(outside, holder.outside);
        Assert.Same(copy.Children[0], holder.list[0]);
        Assert.Same(outside, holder.list[1]);
        // the copy starts from the template's state, in lists of its own, and is created at once
        var copied = copy.Get<Probe>()!;
        Assert.Equal(["created", "created"], copied.Calls);
        Assert.Equal(["created"], template.Get<Probe>()!.Calls);
        game.Frame();
        Assert.Equal(["created", "created", "first", "frame"], copied.Calls);
    }

    private sealed class LateList : Behaviour
    {
        public List<int>? filled;
        /// <summary>
        /// The list is null on a new instance and comes into being only in this hook, unlike those
        /// of Holder and ValueLists, whose field initializers make them.
        /// </summary>
        protected override void OnCreated() => filled ??= [1, 2];
    }

    private sealed class ValueLists : Behaviour
    {
        public List<int> numbers = [];
        public int[] fixedNumbers = [];
    }

    [Fact]
    public void Copy_gives_value_lists_and_arrays_of_their_own()
    {
        SceneObject template = null!;
        HeadlessGame.With(s =>
        {
            template = s.Create("template");
            template.Add(new ValueLists { numbers = [1, 2], fixedNumbers = [3] });
        });
        var copy = template.Copy(Vector3.Zero).Get<ValueLists>()!;
        var original = template.Get<ValueLists>()!;
        // Writes to the copy's list and array, then reads the template's, which would show the 9
        // if either were shared.
        copy.numbers.Add(9);
        copy.fixedNumbers[0] = 9;
        Assert.Equal([1, 2], original.numbers);
        Assert.Equal([3], original.fixedNumbers);
        Assert.Equal([1, 2, 9], copy.numbers);
    }

    [Fact]
    public void Copy_refuses_a_list_it_could_only_share()
    {
        SceneObject template = null!;
        HeadlessGame.With(s =>
        {
            template = s.Create("template");
            template.Add(new LateList());
        });
        Assert.NotNull(template.Get<LateList>()!.filled);
        var failure = Assert.Throws<NotSupportedException>(() => template.Copy(Vector3.Zero));
        Assert.Contains("LateList.filled", failure.Message);
    }

    [Fact]
    public void Quit_runs_quit_hooks_of_active_behaviours_once()
    {
        Probe active = null!, inactive = null!;
        var game = HeadlessGame.With(s =>
        {
            active = s.Create("a").Add(new Probe());
            inactive = s.Create("b").Add(new Probe());
        });
        game.Frame();
        // Switched off only after a frame, so it has been created and has run; being inactive at
        // the quit is what keeps its hook from being called.
        inactive.Object.SetActive(false);
        game.Engine.Quit();
        game.Engine.Quit();
        Assert.Equal(1, active.Count("quit"));
        Assert.Equal(0, inactive.Count("quit"));
    }

    [Fact]
    public void A_failing_hook_is_logged_and_dropped_when_not_rethrowing()
    {
        Probe probe = null!;
        var engine = new GameEngine(new EngineOptions
        {
            BuildOrder = [new Slingrise.Engine.Scenes.SceneDefinition("s", s => probe = s.Create("x").Add(new Probe { OnFrame = _ => throw new InvalidOperationException("boom") }))],
        });
        engine.Start();
        for (int i = 0; i < 3; i++) engine.Step(Input.FrameInput.Idle(100, 100), 0.016);
        // The probe notes the call before it throws, which gives the one; the two later steps add
        // none, so the failed hook is not called again.
        Assert.Equal(1, probe.Count("frame"));
        Assert.Contains(engine.Log.Lines, l => l.Contains("boom"));
    }
}

/// <summary>
/// Takes two vectors as equal when they lie no further apart than the tolerance, that distance
/// included, to absorb the float rounding left by turns and scales.
/// </summary>
internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    /// <summary>
    /// Vectors that Equals accepts must share a hash code, and a code made from the coordinates
    /// could differ between near neighbours, so one constant serves all.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
