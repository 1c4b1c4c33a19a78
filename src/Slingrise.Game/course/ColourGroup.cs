using Slingrise.Engine;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.course;

/// <summary>one band of the course with interchangeable members, exactly one of which is shown.</summary>
public static class ColourGroup
{
    /// <summary>draws one member with equal chance (one draw), shows it and hides every other member.</summary>
    public static void ShowOne(RandomNumbers random, params SceneObject[] members)
    {
        int chosen = random.Range(1, members.Length + 1);
        for (int i = 0; i < members.Length; i++) members[i].SetActive(i + 1 == chosen);
    }
}
