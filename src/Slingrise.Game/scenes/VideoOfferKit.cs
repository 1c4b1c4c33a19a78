/*
 * Hangs a notice panel just above a button and adds to the button's object a VideoOffer, which
 * holds both and gets the button's presses.
 */
using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Game.ads;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.scenes;

/// <summary>makes a control a rewarded-video offer, with its notice for a press while no video is ready just above it.</summary>
internal static class VideoOfferKit
{
    public static VideoOffer Attach(UiButton button, TextKey offer)
    {
        var scene = button.Object.Scene;
        // Offsets run to centres, y down: for a button 58 high the notice's centre sits 29 + 26 =
        // 55 above the button's, and half its own height, 23, leaves a gap of 3.
        var rect = button.Rect with { Offset = button.Rect.Offset + new Vector2(0, -button.Rect.Size.Y * 0.5f - 26), Size = new(380, 46) };
        var notice = Kit.Panel(scene, "no video notice", button.Object.Parent, rect, Palette.Neutral, button.Order + 5, blocksPointer: false);
        notice.Get<UiImage>()!.Roundness = 0.5f;
        Kit.Text(scene, "text", notice, rect, Words.Ads.NoVideo, MenuScreens.CaptionSize, Palette.Text);
        var video = button.Object.Add(new VideoOffer { button = button, placement = GameAdNetwork.RewardedVideo, offer = offer, notice = notice });
        button.AddListener(video.Pressed);
        return video;
    }
}
