using Slingrise.Engine.Objects;
using Slingrise.Game.flight;

namespace Slingrise.Game.course;

/// <summary>
/// puts the laid-out course to sleep while the view is well above its top, and wakes it when the
/// view comes back down to it: a restart, or a revive after a long fall. nobody can see or reach it
/// meanwhile; asleep it costs a frame next to nothing, and its pieces go on from where they stood.
/// </summary>
public sealed class CourseSleep : Behaviour
{
    /// <summary>how far above the course's top the view's bottom is before the course sleeps: its pieces reach a little over the top, and the kill zone lies under the view.</summary>
    public const float Clearance = Climb.ScreenHeight / 2;

    /// <summary>the laid-out course.</summary>
    public SceneObject course = null!;
    /// <summary>the world height of its top.</summary>
    public float top;
    /// <summary>the course's coins.</summary>
    public List<SceneObject> coins = new();
    /// <summary>the texts its ordinary coins keep fresh.</summary>
    public BalanceTexts balance = null!;
    private bool standingIn;

    protected override void EveryFrame()
    {
        if (MainCamera is not { } camera) return;
        bool asleep = camera.Object.Position.Y - camera.OrthographicSize > top + Clearance;
        // an ordinary coin keeps the balance texts fresh every frame; asleep, the course's coins
        // cannot, so while they sleep this does it for them (a continue's price shows at once)
        if (asleep && !course.IsAsleep) standingIn = coins.Exists(static c => c.ActiveInHierarchy && c.Get<CoinScript>() != null);
        course.SetAsleep(asleep);
        if (asleep && standingIn) balance.Refresh(Store);
    }
}
