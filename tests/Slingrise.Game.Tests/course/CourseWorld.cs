using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Testing;
using Slingrise.Game.course;
using Slingrise.Game.scenes;

namespace Slingrise.Game.Tests.course;

/// <summary>the game scene's flight and course parts alone, started with a chosen seed.</summary>
internal sealed class CourseWorld
{
    private CourseWorld() { }

    public HeadlessGame Game { get; private set; } = null!;
    public FlightRefs Refs { get; private set; } = null!;
    public CourseRefs Course { get; private set; } = null!;
    public Scene Scene => Game.Scene;
    public Originallvlscript Bands => Scene.All<Originallvlscript>().Single();
    public LevelGernerator Upper => Scene.All<LevelGernerator>().Single();
    public RigidBody BallBody => Refs.BallBody;

    /// <param name="course">the course the session plays, as the host's --course sets it before the game starts.</param>
    public static CourseWorld Start(int seed, CourseId? course = null)
    {
        var world = new CourseWorld();
        ClassWideValues.Reset();
        CourseChoice.Asked = course;
        world.Game = HeadlessGame.With(scene =>
        {
            world.Refs = FlightPart.Build(scene);
            world.Course = CoursePart.Build(scene, world.Refs);
        }, seed);
        world.Game.Frame();
        return world;
    }

    /// <summary>the members of the five colour groups, group by group.</summary>
    public SceneObject[][] Groups()
    {
        var b = Bands;
        return
        [
            [b.cyan1, b.cyan2, b.cyan3, b.cyan4, b.cyan5],
            [b.yellow1, b.yellow2, b.yellow3, b.yellow4],
            [b.orange1, b.orange2, b.orange3, b.orange4],
            [b.greem1, b.greem2, b.greem3],
            [b.pink1, b.pink2, b.pink3],
        ];
    }

    /// <summary>the names of what this load shows: one member per group and the upper layout.</summary>
    public string[] Shown() =>
        Groups().Select(g => g.Single(m => m.ActiveSelf).Name)
            .Append(Upper.objects.Single(l => l.ActiveSelf).Name).ToArray();

    /// <summary>every object under the course root that is drawn and acts, in bands shown or not.</summary>
    public IEnumerable<SceneObject> Pieces() => Descendants(Refs.CourseRoot);

    private static IEnumerable<SceneObject> Descendants(SceneObject root) =>
        root.Children.SelectMany(c => Descendants(c).Prepend(c));

    /// <summary>puts the free ball at a point, moving with the given velocity.</summary>
    public void Throw(Vector3 from, Vector2 velocity)
    {
        BallBody.Constraints = BodyConstraints.None;
        Refs.Ball.Position = from;
        BallBody.Velocity = velocity;
    }

    public SceneObject Find(string name) => Scene.Find(name) ?? throw new InvalidOperationException($"no '{name}' in the scene");
}
