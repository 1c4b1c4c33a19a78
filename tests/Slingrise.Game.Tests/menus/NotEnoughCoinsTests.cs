/*
 * Opens the coins panel from the lobby, the shop and the game over, and checks its words and where
 * its buttons lead. `Open` walks to each place by presses and returns the panel's root, which
 * `Words` and `IsIn` use to pick out the texts under it. The refusal test goes another way: it
 * sets the balance in the store, calls the offers directly and reads the "shortfall" text. It
 * relies on the store being set before the offer is made.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.menus;

/// <summary>
/// the three places where coins run short or are asked for open the same panel, with the same ways
/// to earn: a refusal says so and names the price and the coins missing, the lobby's "+" offers coins.
/// </summary>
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
            case "shop":
                game.Press(Lobbies.Named(game, "shop"));
                // Pressing the buy button of skin 1 with no coins is what brings up the refusal.
                game.Press(game.Scene.All<buying>().Single().Skins[1].FirstBuy.Get<UiButton>()!);
                break;
            case "continue":
                game.Press(Lobbies.Named(game, "tap to start"));
                game.RunFor(0.5);
                // Putting the ball on the spikes ends the run without steering it there; the two
                // seconds after it let the game over come up before its button is pressed.
                game.Scene.Find("Ball")!.Position = game.Scene.Find("spikes")!.Position;
                game.RunFor(2);
                game.Press(Lobbies.Named(game, "coinstoresbutton"));
                break;
        }
        string title = place == "lobby" ? CoinsTitle : NotEnoughCoins.Title;
        var open = game.Scene.All<UiText>().Where(t => t.Visible && t.Text == title).ToList();
        Assert.Single(open);
        // The title lies two levels below the panel's root. Callers need the root, both to gather
        // its texts and to see it close, so a change in the nesting must be followed here.
        return open[0].Object.Parent!.Parent!;
    }

    private static string[] Words(SceneObject panel) =>
        panel.Scene.All<UiText>().Where(t => t.Visible && IsIn(t.Object, panel)).Select(t => t.Text).ToArray();

    /// <summary>
    /// Walks up the parents from the object; the panel itself counts as inside, and running out of
    /// parents means it is elsewhere.
    /// </summary>
    private static bool IsIn(SceneObject o, SceneObject panel)
    {
        for (var p = o; p != null; p = p.Parent) if (p == panel) return true;
        return false;
    }

    private const string CoinsTitle = "Get more coins";

    [Theory]
    [InlineData("lobby", CoinsTitle, "")]
    [InlineData("shop", "Not enough coins", "Price 10  ·  10 more needed")]
    [InlineData("continue", "Not enough coins", "Price 25  ·  25 more needed")]
    public void Each_place_says_what_it_means_and_its_wheel_button_leads_to_the_prize_wheel(string place, string title, string shortfall)
    {
        var game = Lobbies.Lobby();
        var panel = Open(game, place);

        // The comparison is of the whole list in order, so an extra text fails too. For the lobby
        // the empty shortfall adds no element, which means the line must be absent and not merely
        // blank.
        Assert.Equal([title, .. NotEnoughCoins.Body, "You have", "0", .. shortfall.Length > 0 ? [shortfall] : Array.Empty<string>()], Words(panel));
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

    /// <summary>
    /// The coins missing are the price less the balance: 15 - 12.5 gives 2.5. Half coins are in the
    /// table to show that the fraction is neither dropped nor rounded.
    /// </summary>
    public static TheoryData<string, float, float, string> Refusals => new()
    {
        // what is bought, the balance, its price, what the panel says of it
        { "skin 1", 0, 10, "Price 10  ·  10 more needed" },
        { "skin 4", 12.5f, 15, "Price 15  ·  2.5 more needed" },
        { "skin 17", 999.5f, 1000, "Price 1000  ·  0.5 more needed" },
        { "background 5", 1000, 1300, "Price 1300  ·  300 more needed" },
        { "continue", 24.5f, 25, "Price 25  ·  0.5 more needed" },
        { "second continue", 40, 50, "Price 50  ·  10 more needed" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_purchase_names_its_price_and_the_coins_missing(string what, float balance, float price, string said)
    {
        var game = Lobbies.Lobby();
        game.Engine.Store.Set(PrefKeys.Shopcoin, balance);
        var skins = game.Scene.All<buying>().Single();
        var backgrounds = game.Scene.All<buyingbackground>().Single();
        if (!what.Contains("continue")) game.Press(Lobbies.Named(game, "shop")); // the shops' panel is inside the shop
        if (what.StartsWith("skin"))
        {
            // Cuts off the five characters of "skin ", so "skin 17" gives 17.
            int n = int.Parse(what[5..]);
            // Ties the table's price to the one the game asks, so a changed price fails here and
            // not in the wording below.
            Assert.Equal(price, skins.Skins[n].Price);
            skins.Skins.Offer(game.Engine.Store, n, () => { });
        }
        else if (what.StartsWith("background"))
        {
            Assert.Equal(price, backgrounds.Backgrounds[5].Price);
            // The index is fixed at 5, the one background in the table; another row would need its
            // number read as for the skins.
            backgrounds.Backgrounds.Offer(game.Engine.Store, 5, () => { });
        }
        else
        {
            var offer = game.Scene.All<Slingrise.Game.run.continueafterdeath>().Single();
            if (what == "second continue")
            {
                // Exactly 25 coins pay for the first continue. The balance is then set to 40, so
                // the second, at 50, is refused with 10 missing.
                game.Engine.Store.Set(PrefKeys.Shopcoin, 25f);
                offer.TaskOnClick(); // the first, paid: the next costs 50
                game.Engine.Store.Set(PrefKeys.Shopcoin, balance);
            }
            offer.TaskOnClick();
        }
        game.Frame();

        var shortfall = game.Scene.All<UiText>().Single(t => t.Visible && t.Object.Name == "shortfall");
        Assert.Equal(said, shortfall.Text);
        // A refusal takes nothing: the balance is the one set before the offer.
        Assert.Equal(balance, CoinBalance.Read(game.Engine.Store));
    }
}
