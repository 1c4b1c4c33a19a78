/*
 * Checks that CoinBalance keeps its running total in the store's "shopcoin" float, starts from 0
 * and adds signed amounts to it.
 */
using Slingrise.Engine.Storage;
using Slingrise.Game.economy;

namespace Slingrise.Game.Tests.economy;

public class CoinBalanceTests
{
    [Fact]
    public void An_empty_store_has_a_balance_of_0()
    {
        Assert.Equal(0f, CoinBalance.Read(PreferencesStore.InMemory()));
    }

    [Theory]
    [InlineData(new[] { 0.5f, 0.5f }, 1f)]
    [InlineData(new[] { 10f, -10f }, 0f)]
    [InlineData(new[] { 50f, -25f, 1f }, 26f)]
    public void Changes_add_up_in_the_stored_float(float[] amounts, float balance)
    {
        var store = PreferencesStore.InMemory();

        // The amounts and their sums are exact in a float, so equality needs no tolerance.
        foreach (float amount in amounts) CoinBalance.Add(store, amount);

        Assert.Equal(balance, CoinBalance.Read(store));
        Assert.Equal(balance, store.GetFloat("shopcoin"));
    }

    [Fact]
    public void A_change_builds_on_what_another_writer_stored_just_before()
    {
        var store = PreferencesStore.InMemory();
        CoinBalance.Add(store, 0.5f);

        store.SetFloat("shopcoin", store.GetFloat("shopcoin") + 20f);
        // Add has to read the store afresh: 0.5 + 20 + 1 gives 21.5, while a remembered balance
        // would give 1.5.
        CoinBalance.Add(store, 1f);

        Assert.Equal(21.5f, CoinBalance.Read(store));
    }
}
