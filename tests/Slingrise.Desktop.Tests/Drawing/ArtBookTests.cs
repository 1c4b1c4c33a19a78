/*
 * Checks that the picture book and the game's list of art names agree in both directions.
 * Reflection gathers the names from the public static fields of Art, and each test holds them, or
 * the backgrounds among them, against a fresh ArtBook.
 */
using System.Reflection;
using Slingrise.Desktop.Drawing.Pictures;
using Slingrise.Game.vocabulary;

namespace Slingrise.Desktop.Tests.Drawing;

public class ArtBookTests
{
    /// <summary>every sprite name the game's art list declares, constants and lists alike.</summary>
    private static IEnumerable<string> GameArtNames()
    {
        foreach (var field in typeof(Art).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            switch (field.GetValue(null))
            {
                case string name: yield return name; break;
                case NumberedNames names: foreach (var n in names) yield return n; break;
            }
        }
    }

    [Fact]
    public void Every_name_of_the_games_art_has_its_own_picture()
    {
        var book = new ArtBook();
        var names = GameArtNames().ToList();
        // Names are counted with repeats, 59 in all, so one added to Art or dropped from it fails
        // here until the sum is changed too.
        Assert.Equal(36 + 17 + 6, names.Count);
        Assert.DoesNotContain(names, n => !book.Knows(n));
    }

    [Fact]
    public void The_book_draws_nothing_the_game_does_not_name() =>
        Assert.Equal(GameArtNames().Order(), new ArtBook().Names.Order());

    [Fact]
    public void Only_the_course_backgrounds_paint_their_whole_box()
    {
        var book = new ArtBook();
        var backdrops = book.Names.Where(book.FillsItsBox).Order();
        // Distinct allows for the default background also being one of the list.
        Assert.Equal(Art.Backgrounds.Append(Art.BackgroundDefault).Distinct().Order(), backdrops);
    }
}
