// the blinker's routine takes a time it does not use: its shape is given
#pragma warning disable IDE0060
using Slingrise.Engine.Objects;
using Slingrise.Engine.Routines;

namespace Slingrise.Game.course;

/// <summary>hides <see cref="object1"/> at once and then shows or hides it every half game second.</summary>
public sealed class hide : Behaviour
{
    private const double HalfPeriod = 0.5;

    public SceneObject object1 = null!;

    protected override void BeforeFirstFrame() => BeginRoutine(LateCall(0f));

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
