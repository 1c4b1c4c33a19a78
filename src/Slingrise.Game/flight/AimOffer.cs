using Slingrise.Engine.Objects;

namespace Slingrise.Game.flight;

/// <summary>
/// lets keys and pads aim the ball: every frame it tells the engine where an aim begins (at the
/// ball on screen) and how far a full pull reaches, the drag at which the launch reaches its
/// strongest bound. a full pull may reach past the screen's edge; only the pull counts.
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
        // at the ball itself, as a drag from the ball would: the line runs from the ball (it began
        // in the middle of the screen, where a full pull from the ball could not reach past an edge)
        Engine.Aim.Offer(camera.WorldToScreen(player.Object.Position), full);
    }
}
