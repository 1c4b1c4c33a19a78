using Slingrise.Engine.Objects;

namespace Slingrise.Game.course;

/// <summary>
/// the laid-out course as the choices of a <see cref="CoursePlan"/>: which member of each colour
/// group and which upper layout is shown. it reads what the scene's own draws chose, and shows the
/// layout a course seed names.
/// </summary>
public sealed class CourseLayout(Originallvlscript groups, LevelGernerator upper)
{
    private IReadOnlyList<SceneObject>[] Choices =>
    [
        [groups.cyan1, groups.cyan2, groups.cyan3, groups.cyan4, groups.cyan5],
        [groups.yellow1, groups.yellow2, groups.yellow3, groups.yellow4],
        [groups.orange1, groups.orange2, groups.orange3, groups.orange4],
        [groups.greem1, groups.greem2, groups.greem3],
        [groups.pink1, groups.pink2, groups.pink3],
        upper.objects,
    ];

    /// <summary>the layout shown now: the first shown member of each choice.</summary>
    public int Shown()
    {
        var choices = Choices;
        Span<int> picked = stackalloc int[choices.Length];
        for (int i = 0; i < choices.Length; i++) picked[i] = Math.Max(0, IndexOfShown(choices[i]));
        return CoursePlan.LayoutOf(picked);
    }

    /// <summary>shows exactly the members of <paramref name="layout"/>, and hides the others.</summary>
    public void Show(int layout)
    {
        var plan = new CoursePlan(layout, 0);
        var choices = Choices;
        for (int i = 0; i < choices.Length; i++)
            for (int m = 0; m < choices[i].Count; m++) choices[i][m].SetActive(m == plan.Choice(i));
    }

    private static int IndexOfShown(IReadOnlyList<SceneObject> members)
    {
        for (int i = 0; i < members.Count; i++)
            if (members[i].ActiveSelf) return i;
        return -1;
    }
}
