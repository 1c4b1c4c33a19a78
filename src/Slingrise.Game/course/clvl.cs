using Slingrise.Engine.Objects;

namespace Slingrise.Game.course;

/// <summary>adds, each time the scene invokes <see cref="hope"/>, a copy of a random template at its own position.</summary>
public sealed class clvl : Behaviour
{
    /// <summary>the templates; they are never changed.</summary>
    public List<SceneObject> objec = new();

    /// <summary>one more copy, unrotated and at the top level of the scene.</summary>
    public void hope()
    {
        if (objec.Count == 0) return;
        objec[Random.Range(0, objec.Count)].Copy(Object.Position);
    }
}
