using Slingrise.Game.economy;

namespace Slingrise.Game.wheels;

/// <summary>a spinning wheel that pays coins for the label it comes to rest on.</summary>
public abstract class PrizeWheel : SpinningWheel
{
    private const string tent = "+10";
    private const float ten = 10;
    private const string twentyt = "+20";
    private const float twenty = 20;
    private const string thirtyt = "+30";
    private const float thirty = 30;
    private const string fortyt = "+40";
    private const float forty = 40;
    private const string fiftyt = "+50";
    private const float fifty = 50;

    /// <summary>
    /// adds to the coin balance every amount whose prize text the shown label contains; the tests are
    /// independent, so "+100" earns 10 and a label with both "+10" and "+20" earns 30.
    /// </summary>
    protected void PayPrize()
    {
        string label = winText.Text;
        Pay(label, tent, ten);
        Pay(label, twentyt, twenty);
        Pay(label, thirtyt, thirty);
        Pay(label, fortyt, forty);
        Pay(label, fiftyt, fifty);
    }

    private void Pay(string label, string prizeText, float coins)
    {
        if (label.Contains(prizeText, StringComparison.Ordinal)) CoinBalance.Add(Store, coins);
    }
}
