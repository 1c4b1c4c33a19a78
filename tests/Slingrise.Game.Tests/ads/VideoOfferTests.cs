/*
 * plays the real game scene on the built-in ad service and presses the prize wheel's extra-spin
 * offer before and after its video has loaded. The constructor opens the wheel in a fresh game,
 * and the tests differ only in how long they let it run before pressing.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.ads;
using Slingrise.Game.ads.service;
using Slingrise.Game.economy;
using Slingrise.Game.scenes;
using Slingrise.Game.Tests.Support;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.ads;

/// <summary>the video offers of the prize wheel and the game over, before and after a video has loaded.</summary>
public class VideoOfferTests : FreshClassWideValues
{
    private readonly HeadlessGame _game;

    public VideoOfferTests()
    {
        var store = PreferencesStore.InMemory();
        // marks the tutorial as dismissed, as the lobby helper does.
        store.Set(PrefKeys.Tut, 1);
        _game = Games.Start(GameScene.Name, store, seed: 2);
        _game.Frame();
        _game.Press(_game.Scene.Find("wheel button")!.Get<UiButton>()!);
    }

    private UiButton ExtraSpin => _game.Scene.Find("ext")!.Get<UiButton>()!;
    /// <summary>
    /// finds the offer through its button, since the scene may hold several; Single fails if two
    /// share it.
    /// </summary>
    private bool NoticeShown => _game.Scene.All<VideoOffer>().Single(v => v.button == ExtraSpin).notice.ActiveInHierarchy;

    [Fact]
    public void A_press_before_a_video_is_ready_shows_the_notice_and_the_result_is_handled_as_before()
    {
        Assert.False(_game.Engine.Ads.IsReady(GameAdNetwork.RewardedVideo));
        Assert.Equal(Art.IconLoading, ExtraSpin.SpriteName);

        _game.Press(ExtraSpin);
        // a refused request reports its result on a later frame.
        _game.Frame();

        Assert.True(NoticeShown);
        Assert.Null(_game.Engine.Ads.Display.Overlay);
        Assert.Equal("failed", _game.Engine.Log.Lines[^1]);
        _game.RunFor(VideoOffer.NoticeSeconds + 0.1);
        Assert.False(NoticeShown);
    }

    [Fact]
    public void Once_a_video_is_ready_the_offer_shows_its_picture_and_the_video_says_what_it_pays()
    {
        // the constructor ran too briefly for the video to load; this wait lets it finish.
        _game.RunFor(2.5);
        Assert.Equal(Art.IconVideo, ExtraSpin.SpriteName);

        _game.Press(ExtraSpin);

        Assert.False(NoticeShown);
        Assert.Equal("Watch a video for an extra spin", _game.Engine.Ads.Display.Overlay?.Offer);
    }
}
