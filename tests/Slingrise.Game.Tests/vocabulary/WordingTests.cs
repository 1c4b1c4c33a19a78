/*
 * Follows wording from the table files to the screen. TextTable parses or reads a file, Wording
 * looks a key up in a language's table and fills placeholders, and the screens take their texts
 * from it. The game tests change the language setting, run one frame and read the same objects
 * again, because rewording happens within a frame and not at the moment the setting changes.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Settings;
using Slingrise.Game.ads.service;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.vocabulary;

/// <summary>texts come from the player's language's table by key, English where a table has no entry.</summary>
public class WordingTests : FreshClassWideValues
{
    /// <summary>
    /// This key exists only in the test, so the German table has no entry for it and the English
    /// pattern given here has to be used.
    /// </summary>
    private static readonly TextKey Buy = new("test.buy", "BUY  {price}");

    [Theory]
    [InlineData(null, "Press, drag, release. Rise.", "PLAY")]
    [InlineData("en", "Press, drag, release. Rise.", "PLAY")]
    [InlineData("de", "Drücken, ziehen, loslassen. Hoch hinaus.", "SPIELEN")]
    [InlineData("xx", "Press, drag, release. Rise.", "PLAY")]
    public void A_screen_is_built_in_the_language_of_the_setting(string? language, string tagline, string play)
    {
        var game = Games.Start(HomeScene.Name, settings: InLanguage(language));
        game.Frame();

        Assert.Equal(tagline, game.Scene.Find("tagline")!.Get<UiText>()!.Text);
        Assert.Equal(play, game.Scene.Find("play")!.Get<UiButton>()!.Label);
    }

    [Fact]
    public void Changing_the_language_rewords_the_shown_texts_by_the_next_frame_and_fills_their_placeholders_again()
    {
        var game = Games.Start(HomeScene.Name);
        game.Frame();
        // The component is fetched once and read again after the change, so the test also shows
        // that the text is reworded in place and not rebuilt as a new object.
        var keys = game.Scene.Find("keys")!.Get<UiText>()!;
        Assert.Equal("M mute   ·   F11 fullscreen", InputGlyphs.Plain(keys.Text)); // the keys are shown by their pictures

        game.Engine.Settings.Change(GameSettings.Language, "de");
        game.Frame();

        Assert.Equal("M Ton aus   ·   F11 Vollbild", InputGlyphs.Plain(keys.Text));
        Assert.Equal("SPIELEN", game.Scene.Find("play")!.Get<UiButton>()!.Label);
    }

    [Fact]
    public void A_text_another_part_of_the_game_has_rewritten_is_left_alone_by_a_language_change()
    {
        var game = Games.Start(HomeScene.Name);
        game.Frame();
        var tagline = game.Scene.Find("tagline")!.Get<UiText>()!;
        // From here the text is no longer what the table gave it. A language change that set it
        // back would wipe out values such as counters, so it has to stay.
        tagline.Text = "12";

        game.Engine.Settings.Change(GameSettings.Language, "de");
        game.Frame();

        Assert.Equal("12", tagline.Text);
    }

    [Fact]
    public void A_banner_up_while_the_language_changes_is_worded_again_in_the_new_one()
    {
        var game = Games.Start(GameScene.Name);
        // The banner is not asked for by the test, so the game needs this time to put it up before
        // there is anything to reword.
        game.RunFor(3);
        Assert.Equal("Bubble Drift · Pop, drift, relax. Play free!", game.Engine.Ads.Display.Banner?.Label);

        game.Engine.Settings.Change(GameSettings.Language, "de");
        game.Frame();

        var banner = game.Engine.Ads.Display.Banner!;
        Assert.Equal(("Bubble Drift · Blubbern, treiben, entspannen. Gratis spielen!", "TEST"), (banner.Label, banner.Badge));
    }

    [Fact]
    public void A_key_missing_from_a_table_shows_its_English_wording_with_its_placeholder_filled()
    {
        var german = Wording.In(Languages.Of("de"));

        Assert.Equal("BUY  25", german.Format(Buy, "price", "25"));
        Assert.Equal("SPIELEN", german[Words.Common.Play]);
    }

    [Fact]
    public void A_table_file_reads_keys_texts_and_line_breaks_and_skips_comments_and_malformed_lines()
    {
        // The doubled backslash puts a backslash and an n in the line, as a file would hold them,
        // and parsing makes them one line break. "c = x = y" splits at its first equals sign only,
        // so the rest stays in the text. The lines with no separator or no key are dropped, which
        // leaves 2 entries.
        var table = TextTable.Parse(["# a comment", "", "a.b = Eins\\nZwei", "no separator", "c = x = y", " = nameless"]);

        Assert.Equal("Eins\nZwei", table.Find("a.b"));
        Assert.Equal("x = y", table.Find("c"));
        Assert.Equal(2, table.Entries.Count);
    }

    [Fact]
    public void A_missing_table_file_reads_as_nothing_with_the_reason()
    {
        // A missing file is an expected case, so it is told by null and a reason and does not
        // throw.
        Assert.Null(TextTable.Read(Path.Combine(Path.GetTempPath(), "no such folder", "de.txt"), out string? problem));
        Assert.NotNull(problem);
    }

    private static PlayerSettings InLanguage(string? tag)
    {
        var settings = PlayerSettings.InMemory();
        settings.Change(GameSettings.Language, tag ?? "");
        return settings;
    }
}
