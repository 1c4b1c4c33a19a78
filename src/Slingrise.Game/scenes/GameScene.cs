using Slingrise.Engine.Objects;
using Slingrise.Engine.Scenes;

namespace Slingrise.Game.scenes;

/// <summary>
/// the "Game" scene: the run (ball, camera, course, in-run display, game over) and, over it, the
/// lobby with the shop and the wheels. each subsystem builds its own part; the parts share the
/// objects they wire to one another through <see cref="GameSceneRefs"/>.
/// </summary>
public static class GameScene
{
    public const string Name = "Game";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    public static void Build(Scene scene)
    {
        var refs = new GameSceneRefs();
        FlightPart.Build(scene, refs);
        CoursePart.Build(scene, refs);
        MenusPart.Build(scene, refs);
        RunPart.Build(scene, refs);
        ShopPart.Build(scene, refs);
        WheelsPart.Build(scene, refs);
    }
}

/// <summary>objects of the game scene that more than one part wires; each part declares its own in its file.</summary>
public sealed partial class GameSceneRefs;
