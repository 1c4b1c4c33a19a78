/*
 * Covers the path from a device to the words in a hint. InputNames tells a pad's family from its
 * name or the player's choice and names buttons in that family's terms, and InputGlyphs turns a
 * button or key into the picture put in the text. The lobby tests run a whole game, use one device
 * after another and read the same hints text again, so they show that it is rewritten in place.
 */
using System.Numerics;
using Slingrise.Engine.Input;
using Slingrise.Engine.Interface;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.vocabulary;

/// <summary>the hints name inputs by the pictures of the device used last, in the playing pad's own family.</summary>
public class PromptTests : FreshClassWideValues
{
    /// <summary>
    /// A name that points to no known family, the empty one included, falls back to Xbox, as the
    /// last three rows show.
    /// </summary>
    [Theory]
    [InlineData("Xbox Wireless Controller", PadFamily.Xbox)]
    [InlineData("Microsoft X-Box 360 pad", PadFamily.Xbox)]
    [InlineData("Sony Interactive Entertainment Wireless Controller", PadFamily.PlayStation)]
    [InlineData("PS4 Controller", PadFamily.PlayStation)]
    [InlineData("DualSense Wireless Controller", PadFamily.PlayStation)]
    [InlineData("Nintendo Switch Pro Controller", PadFamily.Nintendo)]
    [InlineData("Joy-Con (L/R)", PadFamily.Nintendo)]
    [InlineData("Steam Deck", PadFamily.Xbox)]
    [InlineData("8BitDo SN30 Pro", PadFamily.Xbox)]
    [InlineData("", PadFamily.Xbox)]
    public void The_family_is_told_by_the_pads_name(string name, PadFamily family) =>
        Assert.Equal(family, InputNames.FamilyOfName(name));

    /// <summary>
    /// The pad's name counts only when the choice is auto or unknown. A fixed choice holds against
    /// a name of another family and needs no name at all.
    /// </summary>
    [Theory]
    [InlineData(PadGlyphChoices.Auto, "Sony DualShock 4", PadFamily.PlayStation)]
    [InlineData(PadGlyphChoices.Xbox, "Sony DualShock 4", PadFamily.Xbox)]
    [InlineData(PadGlyphChoices.Nintendo, "Xbox Wireless Controller", PadFamily.Nintendo)]
    [InlineData(PadGlyphChoices.PlayStation, "", PadFamily.PlayStation)]
    [InlineData("sideways", "Nintendo Switch Pro Controller", PadFamily.Nintendo)] // an unknown choice is auto
    public void The_players_choice_wins_over_the_pads_name(string choice, string name, PadFamily family) =>
        Assert.Equal(family, InputNames.FamilyShown(choice, name));

    [Theory]
    [InlineData(PadButtons.A, PadFamily.Xbox, "A")]
    [InlineData(PadButtons.A, PadFamily.PlayStation, "Cross")]
    [InlineData(PadButtons.A, PadFamily.Nintendo, "B")]       // the bottom button is B there
    [InlineData(PadButtons.Y, PadFamily.Nintendo, "X")]
    [InlineData(PadButtons.LT, PadFamily.PlayStation, "L2")]
    [InlineData(PadButtons.Select, PadFamily.Xbox, "View")]
    public void A_button_is_named_as_its_family_prints_it(PadButtons button, PadFamily family, string name) =>
        Assert.Equal(name, InputNames.Pad(button, family));

    [Fact]
    public void The_lobby_hints_switch_to_the_device_first_used_in_the_frame_it_is_used()
    {
        var game = Lobbies.Lobby();
        // Single fails unless exactly one visible text has this name, so a hidden copy is passed
        // over and a second visible one would be noticed.
        var hints = game.Scene.All<UiText>().Single(t => t.Visible && t.Object.Name == "hints");
        Assert.Equal(InputGlyphs.Mouse + " fling   ·   " + Key("M") + " mute   ·   " + Key("F11") + " fullscreen", hints.Text);

        // Tab is not one of the hinted keys, which shows that any key press can bring back the
        // keyboard's wording, not just a press of SPACE.
        game.PressKey(Keys.Tab);
        Assert.StartsWith(Key("SPACE") + " fling", hints.Text);

        game.Stick(new Vector2(0, 1)); // a pad's first touch, named by its pad
        // Fullscreen keeps its F11 picture while the pad is in use, and only fling and mute change
        // to buttons.
        Assert.Equal(InputGlyphs.Pad(PadButtons.A, PadFamily.Xbox) + " fling   ·   " + InputGlyphs.Pad(PadButtons.Select, PadFamily.Xbox) + " mute   ·   " + Key("F11") + " fullscreen", hints.Text);

        game.PointerMove(new Vector2(10, 10));
        Assert.StartsWith(InputGlyphs.Mouse, hints.Text);
    }

    [Fact]
    public void A_pad_of_another_family_and_a_new_binding_show_at_once()
    {
        var game = Lobbies.Lobby();
        var hints = game.Scene.All<UiText>().Single(t => t.Visible && t.Object.Name == "hints");
        // The choice is set before a pad is touched, so the first pad hint has to come out in the
        // chosen family already.
        game.Engine.Settings.Change(GameSettings.PadGlyphs, PadGlyphChoices.PlayStation);
        game.PressPad(PadButtons.Down);
        Assert.StartsWith(InputGlyphs.Pad(PadButtons.A, PadFamily.PlayStation), hints.Text);

        // The new bindings come back through bound and reach the game by the change of settings
        // below. The pad is still the device used last, so one frame without input is enough to
        // show them.
        InputBindings.Defaults.BindPad(BoundAction.Mute, PadButtons.LB, out var bound, out _);
        game.Engine.Settings.Change(bound);
        game.Frame();

        Assert.Contains(InputGlyphs.Pad(PadButtons.LB, PadFamily.PlayStation) + " mute", hints.Text);
        // Plain puts names in place of the pictures, here in PlayStation terms: A reads as Cross
        // and LB as L1.
        Assert.Equal("Cross fling   ·   L1 mute   ·   F11 fullscreen", InputGlyphs.Plain(hints.Text));
    }

    private static string Key(string name) => InputGlyphs.Key(KeyNames.IndexOf(name));
}
