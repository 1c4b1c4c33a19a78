using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;

namespace Slingrise.Game.run;

/// <summary>
/// for looking at the course high up (the desktop's --start-height): in the frame after a run
/// starts, the ball and the camera are carried <see cref="Metres"/> up the climb, and the ball is
/// held there as on the start floor. 0, the default, leaves every run as it is.
/// </summary>
public sealed class StartHigher : Behaviour
{
    /// <summary>
    /// the highest start. the world keeps its positions in floats, which hold a thousandth of a
    /// metre (1/1024) below 8192: up to this height everything laid around the view (up to three
    /// screens above it) keeps that, and the slow motion's small steps still move the ball. above
    /// it positions start to round off.
    /// </summary>
    public const float MostMetres = 8000f;

    /// <summary>set by the host before the game starts, from 0 to <see cref="MostMetres"/>.</summary>
    public static float Metres;

    public SceneObject ball = null!;
    public RigidBody body = null!;
    private bool _pending;

    /// <summary>bound to the start control.</summary>
    public void Started() => _pending = Metres > 0;

    protected override void EveryFrame()
    {
        if (!_pending) return;
        _pending = false;
        var up = new Vector3(0, Metres, 0);
        ball.Position = RunStart.Ball + up;
        body.Constraints = BodyConstraints.FreezeAll;
        MainCamera!.Object.Position = RunStart.Camera + up;
    }
}
