/*
 * Checks that an object takes its scale, opacity and tint from an animation controller above it in
 * the parent chain, and has the plain look where there is none.
 */
using Slingrise.Desktop.Drawing;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Testing;

namespace Slingrise.Desktop.Tests.Drawing;

public class LookTests
{
    private static readonly AnimationState Fade = new()
    {
        Name = "fade",
        Length = 1,
        Scale = new Curve((0, 1), (1, 3)),
        Opacity = new Curve((0, 1), (1, 0)),
        Tint = new Rgba(1, 0.5f, 0.5f),
    };

    [Fact]
    public void The_nearest_controller_up_the_parent_chain_gives_the_look()
    {
        SceneObject? child = null, outsider = null;
        var game = HeadlessGame.With(scene =>
        {
            var root = scene.Create("root");
            root.Add(new AnimationController().With(Fade));
            // The controller sits two levels up, so the search has to pass the middle object,
            // which has none.
            child = scene.Create("child", scene.Create("middle", root));
            outsider = scene.Create("outsider");
        });
        child!.Parent!.Parent!.Get<AnimationController>()!.Play("fade");
        game.Frames(2, 0.25); // half way: one frame may not account for more than a third of a second

        var look = Look.Of(child);
        Assert.Equal(2, look.Scale, 3);
        Assert.Equal(0.5f, look.Opacity, 3);
        // Red is 0.5 * 1, green and blue 0.5 * 0.5 from the tint; alpha is 0.5 * 0.5 from the
        // fade.
        Assert.Equal(new Rgba(0.5f, 0.25f, 0.25f, 0.25f), look.Apply(new Rgba(0.5f, 0.5f, 0.5f, 0.5f)));
        Assert.Equal(Look.Plain, Look.Of(outsider!));
    }
}
