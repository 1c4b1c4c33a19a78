using System.Numerics;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

/// <summary>
/// lets keys and pads aim the ball: every frame it tells the engine where the ball is on screen
/// and how far a full pull reaches, the drag at which the launch reaches its strongest bound.
/// </summary>
public sealed class AimOffer : Behaviour
{
    public Player player = null!;

    /// <summary>world units of a full pull: the largest of the launch's bounds, so a full stick is full power.</summary>
    public static float FullPull(Player player) =>
        MathF.Max(MathF.Max(player.maxpower.X, player.maxpower.Y), MathF.Max(-player.minpower.X, -player.minpower.Y));

    protected override void EveryFrame()
    {
        if (MainCamera is not { } camera) return;
        var at = camera.WorldToScreen(player.Object.Position);
        Engine.Aim.Offer(at, FullPull(player) * camera.PixelsPerUnit);
    }
}
