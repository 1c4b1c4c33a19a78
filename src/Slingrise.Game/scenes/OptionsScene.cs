using Slingrise.Engine.Objects;
using Slingrise.Engine.Scenes;

namespace Slingrise.Game.scenes;

/// <summary>the options screen.</summary>
public static class OptionsScene
{
    public const string Name = "Options";
    public static SceneDefinition Definition { get; } = new(Name, Build);

    public static void Build(Scene scene)
    {
    }
}
