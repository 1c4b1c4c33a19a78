using Slingrise.Engine.Objects;
using Slingrise.Engine.Scenes;
using Slingrise.Game.flight;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.scenes;

/// <summary>
/// the "Game" scene: the run (ball, camera, course, in-run display, game over) and, over it, the
/// lobby with the shop and the wheels. each subsystem builds its own part and hands what it
/// provides to the parts built on it, so a part cannot be built before those it needs.
/// </summary>
public static class GameScene
{
    public const string Name = SceneNames.Game;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    public static void Build(Scene scene)
    {
        zwoo.Forget(); // the last Game scene's zoom sources go with it; this one's zwoo sets up its own
        var flight = FlightPart.Build(scene);
        var course = CoursePart.Build(scene, flight);
        var menus = MenusPart.Build(scene, flight);
        var run = RunPart.Build(scene, flight, course, menus);
        ShopPart.Build(scene, flight, menus);
        WheelsPart.Build(scene, menus);
        RecordsPart.Build(scene, flight, menus, run);
        DailyPart.Build(scene, flight, course, menus, run);
    }
}
