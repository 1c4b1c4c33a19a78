using System.Numerics;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

/// <summary>
/// lets keys and pads aim the ball: every frame it tells the engine where an aim begins (at the
/// ball on screen) and how far a full pull reaches, the drag at which the launch reaches its
/// strongest bound.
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
        float full = FullPull(player) * camera.PixelsPerUnit;
        var ball = camera.WorldToScreen(player.Object.Position);
        Engine.Aim.Offer(new Vector2(Inside(ball.X, full, camera.ScreenWidth), Inside(ball.Y, full, camera.ScreenHeight)), full);
    }

    /// <summary>
    /// the aim begins at the ball, moved in just far enough that a full pull stays on screen (to the
    /// middle where even that is too little), so the aiming line can be seen; only the pull counts.
    /// </summary>
    private static float Inside(float at, float full, int side) =>
        full * 2 >= side ? side / 2f : Math.Clamp(at, full, side - full);
}
