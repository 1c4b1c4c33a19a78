/*
 * Pins the names, types and defaults of the saved preference keys, since a changed name or type
 * would no longer match what a player has stored. Registry spells the names out by hand instead of
 * taking them from PrefKeys, so the two lists check each other. The remaining tests cover the
 * numbered lookups for skins and backgrounds and the typed access to a store.
 */
using Slingrise.Engine.Storage;
using Slingrise.Game.economy;

namespace Slingrise.Game.Tests.economy;

public class PrefKeysTests
{
    public static TheoryData<string, StoredType> Registry()
    {
        var rows = new TheoryData<string, StoredType>
        {
            { "shopcoin", StoredType.Float },
            { "HighScore", StoredType.Float },
            { "timer", StoredType.Float },
            { "tim", StoredType.Int },
            { "tut", StoredType.Int },
        };
        string[] skins =
        [
            "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten",
            "eleven", "twelve", "thirteen", "fourteen", "fifteen", "sixteen", "seventeen",
        ];
        // Each skin has two int keys, the plain name and the name with q. With 5 general keys and
        // 5 backgrounds that makes 5 + 34 + 5 = 44 rows, the count the registry test expects.
        foreach (string skin in skins) rows.Add(skin, StoredType.Int);
        foreach (string skin in skins) rows.Add(skin + "q", StoredType.Int);
        foreach (string background in new[] { "onesq", "twosq", "threesq", "foursq", "fivesq" })
            rows.Add(background, StoredType.Int);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Registry))]
    public void Every_saved_key_is_registered_with_its_type(string name, StoredType type)
    {
        // Single fails on a missing name and on one registered twice.
        Assert.Equal(type, Assert.Single(PrefKeys.All, key => key.Name == name).Type);
    }

    [Fact]
    public void The_registry_holds_44_distinct_keys_all_defaulting_to_0()
    {
        Assert.Equal(44, PrefKeys.All.Select(key => key.Name).Distinct().Count());
        Assert.Equal(44, PrefKeys.All.Count);
        // A key that is not a FloatKey must be an IntKey, or the cast throws; the int default is
        // widened to float for the comparison.
        Assert.All(PrefKeys.All, key => Assert.Equal(0f, key is FloatKey f ? f.Default : ((IntKey)key).Default));
    }

    [Theory]
    [InlineData(1, "one", "oneq")]
    [InlineData(3, "three", "threeq")]
    [InlineData(17, "seventeen", "seventeenq")]
    public void Skins_are_numbered_from_1(int skin, string owned, string equipped)
    {
        Assert.Equal(owned, PrefKeys.SkinOwned[skin].Name);
        Assert.Equal(equipped, PrefKeys.SkinEquipped[skin].Name);
    }

    [Theory]
    [InlineData(1, "onesq")]
    [InlineData(5, "fivesq")]
    public void Backgrounds_are_numbered_from_1(int background, string owned)
    {
        Assert.Equal(owned, PrefKeys.BackgroundOwned[background].Name);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(18)]
    public void A_skin_number_outside_1_to_17_is_refused(int skin)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => PrefKeys.SkinOwned[skin]);
    }

    [Fact]
    public void Typed_keys_read_and_write_the_store_with_their_type()
    {
        var store = PreferencesStore.InMemory();

        store.Set(PrefKeys.Timer, 120.4f);
        store.Set(PrefKeys.SkinOwned[3], 1);

        Assert.Equal(120.4f, store.GetFloat("timer"));
        Assert.Equal(1, store.GetInt("three"));
        // Neither background key was written: the first read returns the fallback passed in, the
        // second the key's own default of 0.
        Assert.Equal(1, store.Get(PrefKeys.BackgroundOwned[1], 1));
        Assert.Equal(0, store.Get(PrefKeys.BackgroundOwned[4]));
    }
}
