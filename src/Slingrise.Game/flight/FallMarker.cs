using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Routines;

namespace Slingrise.Game.flight;

/// <summary>
/// on the kill zone under the view: a ball that falls into it is marked where it left the view,
/// with a burst thrown up into the view from the bottom edge, so a fall reads as a death. the
/// camera stays where it is.
/// </summary>
public sealed class FallMarker : Behaviour
{
    public const float ShowSeconds = 1.2f;
    public const string MarkState = "fall mark";

    public SceneObject ball = null!;
    /// <summary>a child of the camera: the mark's picture, its burst and its animation.</summary>
    public SceneObject marker = null!;
    /// <summary>world units from the view's bottom edge up to the mark's centre.</summary>
    public float lift = 0.35f;

    protected override void OnContactBegins(SceneObject other)
    {
        if (other != ball || MainCamera is not { } camera) return;
        EndAllRoutines();
        BeginRoutine(Mark(camera));
    }

    private IEnumerable<Wait> Mark(Camera camera)
    {
        var view = camera.Object.Position;
        marker.Position = new(ball.Position.X, view.Y - camera.OrthographicSize + lift, marker.Position.Z);
        marker.SetActive(true);
        marker.Get<ParticleEffect>()?.Play();
        marker.Get<AnimationController>()?.Play(MarkState);
        yield return Wait.ForSeconds(ShowSeconds);
        marker.SetActive(false);
    }
}
