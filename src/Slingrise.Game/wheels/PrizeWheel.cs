using Slingrise.Game.economy;
using Slingrise.Game.vocabulary;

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

    /// <summary>plays the win as a prize is paid; none keeps the wheel silent.</summary>
    public InterfaceSounds? sounds;

    /// <summary>raised after each spin's prize is paid, with the coins it paid (the statistics count them).</summary>
    public event Action<float>? PrizePaid;

    /// <summary>
    /// adds to the coin balance every amount whose prize text the shown label contains; the tests are
    /// independent, so "+100" earns 10 and a label with both "+10" and "+20" earns 30.
    /// </summary>
    protected void PayPrize()
    {
        string label = winText.Text;
        float before = CoinBalance.Read(Store);
        bool paid = Pay(label, tent, ten);
        paid |= Pay(label, twentyt, twenty);
        paid |= Pay(label, thirtyt, thirty);
        paid |= Pay(label, fortyt, forty);
        paid |= Pay(label, fiftyt, fifty);
        if (paid) sounds?.Play(Cue.Win);
        PrizePaid?.Invoke(CoinBalance.Read(Store) - before);
    }

    private bool Pay(string label, string prizeText, float coins)
    {
        if (!label.Contains(prizeText, StringComparison.Ordinal)) return false;
        CoinBalance.Add(Store, coins);
        return true;
    }
}
