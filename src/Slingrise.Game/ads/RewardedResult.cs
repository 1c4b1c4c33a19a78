using Slingrise.Engine.Diagnostics;
using Slingrise.Game.ads.service;

namespace Slingrise.Game.ads;

/// <summary>what every rewarded video does with its result: the reward when finished, one plain log line otherwise.</summary>
public static class RewardedResult
{
    public static void Handle(AdResult result, DevLog log, Action reward)
    {
        switch (result)
        {
            case AdResult.Failed: log.Line("failed"); break;
            case AdResult.Skipped: log.Line("skipped"); break;
            case AdResult.Finished: reward(); break;
        }
    }
}
