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
    public void EveryNameOfTheGamesArtHasItsOwnPicture()
    {
        var book = new ArtBook();
        var names = GameArtNames().ToList();
        Assert.Equal(36 + 17 + 6, names.Count);
        Assert.DoesNotContain(names, n => !book.Knows(n));
    }

    [Fact]
    public void TheBookDrawsNothingTheGameDoesNotName() =>
        Assert.Equal(GameArtNames().Order(), new ArtBook().Names.Order());

    [Fact]
    public void OnlyTheCourseBackgroundsPaintTheirWholeBox()
    {
        var book = new ArtBook();
        var backdrops = book.Names.Where(book.FillsItsBox).Order();
        Assert.Equal(Art.Backgrounds.Append(Art.BackgroundDefault).Distinct().Order(), backdrops);
    }
}
