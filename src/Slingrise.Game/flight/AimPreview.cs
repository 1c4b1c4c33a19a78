using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.flight;

/// <summary>
/// while the aiming line is drawn, a dotted path from the ball shows the flight that letting go now
/// would give: the same clamped drag, power, mass and gravity as the launch. the dots grow and warm
/// with the drag's share of full power, and the path stops growing once the drag is clamped.
/// </summary>
public sealed class AimPreview : Behaviour
{
    /// <summary>world units between dots.</summary>
    public const float Spacing = 0.42f;

    public Player player = null!;
    public DotPath dots = null!;
    /// <summary>the dots' look at no power and at full power.</summary>
    public Rgba weakColor = Rgba.White;
    public Rgba fullColor = Rgba.White;
    public float weakRadius = 0.06f;
    public float fullRadius = 0.11f;

    protected override void EveryFrame()
    {
        var line = player.tl.lr;
        if (line.PointCount < 2 || !BallCanBeFlung())
        {
            dots.Clear();
            return;
        }
        var drag = Player.ClampedDrag(line.Points[0], line.Points[1], player.minpower, player.maxpower);
        var body = player.rb;
        var start = new FlightStart(
            new(body.Object.Position.X, body.Object.Position.Y),
            body.Velocity + drag * player.power / body.Mass,
            Object.Scene.Physics.Gravity * body.GravityScale,
            body.LinearDrag,
            Time.FixedStep,
            Radius(body.Object));
        float viewHeight = MainCamera?.VisibleHeight ?? 10f;
        FlightPath.Trace(start, Object.Scene.Physics, Spacing, viewHeight, dots);
        Show(PowerShare(player, drag));
    }

    // a launch moves a ball that is shown and free; a dying or held one gets no path
    private bool BallCanBeFlung() =>
        player.player.ActiveInHierarchy && player.player.Get<Sprite>() is { Enabled: true } && player.rb.Constraints != BodyConstraints.FreezeAll;

    /// <summary>how close the drag is to full power: 1 once either axis reaches its bound.</summary>
    public static float PowerShare(Player player, System.Numerics.Vector2 drag) =>
        Math.Max(Share(drag.X, player.minpower.X, player.maxpower.X), Share(drag.Y, player.minpower.Y, player.maxpower.Y));

    private static float Share(float value, float lower, float upper)
    {
        float bound = value >= 0 ? upper : lower;
        return bound == 0 || Math.Sign(bound) != Math.Sign(value) ? 0 : Math.Clamp(value / bound, 0, 1);
    }

    private void Show(float power)
    {
        var colour = Rgba.Lerp(weakColor, fullColor, power);
        float radius = weakRadius + (fullRadius - weakRadius) * power;
        dots.StartColor = colour;
        dots.EndColor = colour.WithAlpha(colour.A * 0.35f);
        dots.StartRadius = radius;
        dots.EndRadius = radius * 0.6f;
    }

    private static float Radius(SceneObject ball) => ball.Get<CircleContactShape>()?.Radius ?? 0f;
}
