using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.economy;

/// <summary>
/// on the not-enough panel: the price of the purchase it refused and how many coins are missing,
/// told by the place that refused it; the line follows the balance while the panel is open.
/// </summary>
public sealed class CoinShortfall : Behaviour
{
    public UiText line = null!;
    private float _price = float.NaN;
    private (float Price, float Missing) _shown = (float.NaN, float.NaN);

    /// <summary>the price the balance fell short of; the panel shows it when it opens.</summary>
    public float Price => _price;

    /// <summary>what coins cannot buy now comes with its price.</summary>
    public static void Refused(SceneObject panel, float price)
    {
        if (panel.Get<CoinShortfall>() is { } shortfall) shortfall._price = price;
    }

    protected override void EveryFrame()
    {
        line.Object.SetActive(!float.IsNaN(_price));
        if (float.IsNaN(_price)) return;
        var now = (_price, Math.Max(0, _price - CoinBalance.Read(Store)));
        if (now == _shown) return;
        _shown = now;
        Kit.Worded(line, Words.CoinsPanel.Shortfall, ("price", NumberText.Of(now.Item1)), ("missing", NumberText.Of(now.Item2)));
    }
}
