using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.flight;

/// <summary>
/// a bursting or burst ball flies on unseen, and must take nothing it passes: from the death's
/// first step it senses no trigger (coin, hazard, black hole), and every way back, a revive or a
/// restart, shows it and lets it sense again.
/// </summary>
public static class BallLife
{
    public static void Burst(RigidBody body) => body.SensesTriggers = false;

    public static void ShowAgain(SceneObject ball)
    {
        ball.Get<Sprite>()!.Enabled = true;
        if (ball.Get<RigidBody>() is { } body) body.SensesTriggers = true;
    }
}
