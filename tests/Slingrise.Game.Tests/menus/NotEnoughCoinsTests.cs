/*
 * Drives a whole lobby game to the coin shortage panel by three routes, then checks its words and
 * where its buttons lead. Open plays the route for a place and returns the panel's root object.
 * Words and the visibility checks work from that root, while the buttons are looked up by name in
 * the running game.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.menus;

/// <summary>the three places where coins run short open the same panel, with the same words and the same ways to earn.</summary>
public class NotEnoughCoinsTests : FreshClassWideValues
{

    /// <summary>opens the place's panel with an empty balance and returns it.</summary>
    private static SceneObject Open(HeadlessGame game, string place)
    {
        switch (place)
        {
            case "lobby":
                game.Press(Lobbies.Named(game, "plus"));
                break;
            // Skins[1] is the second skin in the list; trying to buy it with no coins brings up
            // the panel.
            case "shop":
                game.Press(Lobbies.Named(game, "shop"));
                game.Press(game.Scene.All<buying>().Single().Skins[1].FirstBuy.Get<UiButton>()!);
                break;
            // The only way to the continue offer is to lose a run: start one, put the ball on the
            // spikes, then leave time for the game over to appear before its button is pressed.
            case "continue":
                game.Press(Lobbies.Named(game, "tap to start"));
                game.RunFor(0.5);
                game.Scene.Find("Ball")!.Position = game.Scene.Find("spikes")!.Position;
                game.RunFor(2);
                game.Press(Lobbies.Named(game, "coinstoresbutton"));
                break;
        }
        var open = game.Scene.All<UiText>().Where(t => t.Visible && t.Text == NotEnoughCoins.Title).ToList();
        // Exactly one visible title is allowed, so a second panel opened on top of the first fails
        // here.
        Assert.Single(open);
        // The title text sits two levels below the panel's root, so a change to that nesting must
        // be followed here.
        return open[0].Object.Parent!.Parent!;
    }

    /// <summary>
    /// The texts come in the order the scene lists them, and the caller compares them in that
    /// order.
    /// </summary>
    private static string[] Words(SceneObject panel) =>
        panel.Scene.All<UiText>().Where(t => t.Visible && IsIn(t.Object, panel)).Select(t => t.Text).ToArray();

    /// <summary>
    /// Climbs from the object itself to the scene's root, so the panel counts as inside itself and
    /// an object elsewhere ends at null.
    /// </summary>
    private static bool IsIn(SceneObject o, SceneObject panel)
    {
        for (var p = o; p != null; p = p.Parent) if (p == panel) return true;
        return false;
    }

    [Theory]
    [InlineData("lobby")]
    [InlineData("shop")]
    [InlineData("continue")]
    public void Each_place_says_the_same_and_its_wheel_button_leads_to_the_prize_wheel(string place)
    {
        var game = Lobbies.Lobby();
        var panel = Open(game, place);

        Assert.Equal([NotEnoughCoins.Title, .. NotEnoughCoins.Body, "You have", "0"], Words(panel));
        game.Press(Lobbies.Named(game, "prize wheel"));
        game.Frame();

        Assert.False(panel.ActiveInHierarchy);
        Assert.True(game.Scene.Find("wheel")!.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("lobby")]
    [InlineData("shop")]
    [InlineData("continue")]
    public void Its_play_button_leads_to_a_run(string place)
    {
        var game = Lobbies.Lobby();
        var panel = Open(game, place);

        game.Press(Lobbies.Named(game, "play a run"));
        game.Frame();

        Assert.False(panel.ActiveInHierarchy);
        // from the game over a try again waits at the lobby's start; elsewhere the run starts at once
        bool started = !game.Scene.Find("home")!.ActiveInHierarchy;
        Assert.Equal(place != "continue", started);
        Assert.Equal(place == "continue", game.Scene.Find("tap to start")!.ActiveInHierarchy);
    }
}
