using System.Reflection;
using Slingrise.Engine.Objects;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.scenes;

/// <summary>
/// every reference a scene's parts wire is there: after each scene of the build order is built
/// and has run a frame, no behaviour of the game has a reference field that says it is never null
/// and is null. a field a scene may leave unset is declared nullable. the public fields are the
/// ones the parts wire; a behaviour's own fields, set by its hooks, count once its object is
/// active, since the hooks of an object never shown have not run.
/// </summary>
public class WiringTests : FreshClassWideValues
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly NullabilityInfoContext Nullability = new();

    public static TheoryData<string> SceneNames => new(SlingriseGame.BuildOrder.Select(s => s.Name));

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_reference_a_behaviour_must_have_is_wired(string scene)
    {
        var game = Games.Start(scene);
        game.Frame();

        var behaviours = game.Scene.All<Behaviour>().Where(b => b.GetType().Assembly == typeof(SlingriseGame).Assembly).ToList();
        var unwired = behaviours.SelectMany(b => Unwired(b, b.Object.ActiveInHierarchy).Select(field => $"{b.GetType().Name}.{field} on '{b.Object.Name}'")).Distinct();

        Assert.NotEmpty(behaviours);
        Assert.Empty(unwired);
    }

    [Fact]
    public void The_check_tells_a_reference_that_may_be_missing_from_one_that_may_not()
    {
        var probe = new Probe();
        Assert.Equal(["required", "own"], Unwired(probe, hooksRan: true));
        probe.required = new object();
        probe.Set();
        Assert.Empty(Unwired(probe, hooksRan: true));
    }

    private sealed class Probe : Behaviour
    {
        public object required = null!;
        public object? optional = null;
        public int count = 0;
        private object own = null!;

        public object Own => own;

        public void Set() => own = count;
    }

    /// <summary>the names of the behaviour's reference fields that are declared never null and are null.</summary>
    private static IEnumerable<string> Unwired(Behaviour behaviour, bool hooksRan)
    {
        for (var type = behaviour.GetType(); type != null && type.Assembly != typeof(Behaviour).Assembly; type = type.BaseType)
            foreach (var field in type.GetFields(Instance))
                if ((field.IsPublic || hooksRan) && !field.FieldType.IsValueType && field.GetValue(behaviour) == null
                    && Nullability.Create(field).ReadState == NullabilityState.NotNull)
                    yield return field.Name;
    }
}
