using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.wheels;

namespace Slingrise.Game.Tests.menus;

/// <summary>the title screen moves while the player looks at it, and its toy wheel says where it came to rest.</summary>
public class HomeIdleTests : FreshClassWideValues
{
    [Fact]
    public void The_title_floats_and_the_stars_drift_while_the_controls_stay_put()
    {
        var game = Games.Start(HomeScene.Name);
        game.Frame();
        var title = game.Scene.Find("title")!.Get<UiText>()!;
        var star = game.Scene.Find("sky star")!.Get<UiImage>()!;
        var play = game.Scene.Find("play")!.Get<UiButton>()!;
        (Vector2 Title, Vector2 Star, UiRect Play) Look() => (title.Rect.Offset, star.Rect.Offset, play.Rect);
        var before = Look();

        game.RunFor(0.8);
        var after = Look();

        Assert.NotEqual(before.Title, after.Title);
        Assert.NotEqual(before.Star, after.Star);
        Assert.Equal(before.Play, after.Play);
    }

    [Fact]
    public void The_toy_wheel_shows_the_label_it_came_to_rest_on()
    {
        var game = Games.Start(HomeScene.Name, seed: 3);
        game.Frame();
        var wheel = game.Scene.All<SpiningManager>().Single();
        Assert.Equal("Hold to spin", wheel.winText.Text);

        game.PointerDown(new Vector2(270, 900));
        game.Frames(2);
        game.PointerUp(new Vector2(270, 900));
        game.RunFor(12);

        Assert.Contains(wheel.winText.Text, wheel.PrizeName);
        Assert.Equal(wheel.winText.Text, LabelUnderPointer(game));
    }

    // the label highest on screen is the one under the pointer at the top of the wheel
    private static string LabelUnderPointer(Engine.Testing.HeadlessGame game) => game.Scene.All<WheelFace>().Single().Object.Children
        .Select(c => c.Get<UiText>()!)
        .MinBy(t => t.ScreenRect.Centre.Y)!.Text;
}
