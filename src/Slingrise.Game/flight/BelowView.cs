using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

/// <summary>keeps its object (a kill zone on the camera) just below the bottom edge of the camera's view.</summary>
public sealed class BelowView : Behaviour
{
    /// <summary>world units between the view's edge and the object's centre.</summary>
    public float margin = 1f;
    /// <summary>the object never comes closer to the camera than this, so a wide window cannot put it above the start floor.</summary>
    public float minimumDrop;

    protected override void BeforeFirstFrame() => Place();

    protected override void EveryFrame() => Place();

    private void Place()
    {
        if (MainCamera is not { } camera) return;
        float y = -Math.Max(camera.OrthographicSize + margin, minimumDrop);
        if (Object.LocalPosition.Y != y) Object.LocalPosition = Object.LocalPosition with { Y = y };
    }
}
