using Slingrise.Engine.Objects;
using Slingrise.Engine.Routines;

namespace Slingrise.Game.course;

/// <summary>hides <see cref="object1"/> at once and then shows or hides it every half game second.</summary>
public sealed class hide : Behaviour
{
    private const double HalfPeriod = 0.5;

    public SceneObject object1 = null!;

    protected override void BeforeFirstFrame() => BeginRoutine(LateCall(0f));

    // the argument is part of the routine's shape and is not used
    private IEnumerable<Wait> LateCall(float time)
    {
        while (true)
        {
            object1.SetActive(false);
            yield return Wait.ForSeconds(HalfPeriod);
            object1.SetActive(true);
            yield return Wait.ForSeconds(HalfPeriod);
        }
    }
}
