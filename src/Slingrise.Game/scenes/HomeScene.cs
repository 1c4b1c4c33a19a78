using Slingrise.Engine.Objects;
using Slingrise.Engine.Scenes;

namespace Slingrise.Game.scenes;

/// <summary>the title screen.</summary>
public static class HomeScene
{
    public const string Name = "Home";
    public static SceneDefinition Definition { get; } = new(Name, Build);

    public static void Build(Scene scene)
    {
    }
}
