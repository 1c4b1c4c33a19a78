namespace Slingrise.Game.ads;

/// <summary>an interstitial on every third try again: often enough to count, rarely enough not to annoy.</summary>
public sealed class InterstitialPacing(Adcontroller ads, int every = 3)
{
    private int _tries;

    public void Counted()
    {
        if (++_tries % every == 0) ads.Shownormalvideo();
    }
}
