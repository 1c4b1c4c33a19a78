using Slingrise.Engine.Objects;

namespace Slingrise.Game.course;

/// <summary>shows one layout of the upper course, drawn at random before the first frame.</summary>
public sealed class LevelGernerator : Behaviour
{
    /// <summary>the candidate layouts; the others keep the active flag the scene gave them.</summary>
    public List<SceneObject> objects = new();

    protected override void BeforeFirstFrame() => lvgen();

    public void lvgen()
    {
        if (objects.Count == 0) return;
        objects[Random.Range(0, objects.Count)].SetActive(true);
    }
}
