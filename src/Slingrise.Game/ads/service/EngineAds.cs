using Slingrise.Engine;

namespace Slingrise.Game.ads.service;

/// <summary>the game's ad service, which an engine running the game holds in its overlay slot.</summary>
public static class EngineAds
{
    extension(GameEngine engine)
    {
        public IOnScreenAdService Ads => engine.Overlay as IOnScreenAdService
            ?? throw new InvalidOperationException("this engine was made without the game's ad service as its overlay");
    }
}
