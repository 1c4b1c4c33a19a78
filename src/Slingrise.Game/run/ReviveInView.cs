using Slingrise.Engine.Objects;

namespace Slingrise.Game.run;

/// <summary>
/// a ball that comes back below the view (it died falling out of it) brings the view down to it,
/// framed as at the start; otherwise a continue would revive a ball nobody can see, under the
/// kill zone that follows the view. a ball shown again in view leaves the camera alone.
/// </summary>
public sealed class ReviveInView : Behaviour
{
    public SceneObject ball = null!;
    private bool wasShown = true;

    protected override void EveryFrame()
    {
        bool shown = ball.ActiveSelf;
        if (shown && !wasShown && MainCamera is { } camera && ball.Position.Y < camera.Object.Position.Y - camera.OrthographicSize)
            camera.Object.Position = camera.Object.Position with { Y = ball.Position.Y + (RunStart.Camera.Y - RunStart.Ball.Y) };
        wasShown = shown;
    }
}
