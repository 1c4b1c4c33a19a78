using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.ads.service;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.ads;

/// <summary>
/// a control that offers a rewarded video (continue the run, an extra spin). while no video is
/// ready it is greyed with a loading sign for its picture; a press then shows a short notice
/// instead of nothing. the press
/// still goes on to the ad request, whose result is handled as always. when a video is ready the
/// press tells the ad what watching pays.
/// </summary>
public sealed class VideoOffer : Behaviour
{
    public const float NoticeSeconds = 2;

    public UiButton button = null!;
    public string placement = "";
    /// <summary>what the video's card says watching pays.</summary>
    public TextKey offer = null!;
    /// <summary>the notice shown for a moment after a press while no video is ready.</summary>
    public SceneObject notice = null!;

    private string? _icon;
    private Rgba _colour;
    private float _noticeLeft;

    protected override void BeforeFirstFrame()
    {
        _icon = button.SpriteName;
        _colour = button.Color;
        notice.SetActive(false);
        EveryFrame();
    }

    protected override void EveryFrame()
    {
        bool ready = Engine.Ads.IsReady(placement);
        button.SpriteName = ready ? _icon : Art.IconLoading;
        button.Color = ready ? _colour : Palette.Neutral;
        // counted in real time: a game over or a paused wheel may stand at any time scale
        if (_noticeLeft > 0 && (_noticeLeft -= Time.UnscaledFrameTime) <= 0) notice.SetActive(false);
    }

    /// <summary>the control's first press handler, before the one that asks for the video.</summary>
    public void Pressed()
    {
        if (Engine.Ads.IsReady(placement))
        {
            Engine.Ads.Display.NextOffer = Wording.Of(Engine)[offer];
            return;
        }
        notice.SetActive(true);
        _noticeLeft = NoticeSeconds;
    }
}
