using Slingrise.Engine.Interface;
using Slingrise.Game.ads.service;

namespace Slingrise.Desktop.Hosting;

/// <summary>
/// the play area shared between the game and a banner, as a phone shares its screen: while a
/// banner shows, a strip along the area's bottom (or top) edge is the banner's and the game's
/// screen is the rest, so the banner never covers the game. the camera keeps the game's width, so
/// the game sees a little less height instead of a ball hidden under the banner.
/// </summary>
public readonly record struct AreaLayout(PlayArea Area, PlayArea Game, PlayArea? Strip)
{
    /// <summary>
    /// the strip's height in reference pixels. thin: a run starts with the ball resting about 19
    /// reference pixels above the bottom of a 9:16 view, and the view gives up half the strip there.
    /// </summary>
    public const float StripHeight = 30;

    public static AreaLayout Of(PlayArea area, BannerView? banner) => Of(area, banner == null ? null : SideOf(banner));

    /// <summary>
    /// the layout a game with a banner keeps from its first frame: the strip is reserved at the
    /// bottom, where the game puts its banner, before the banner has loaded, so nothing moves when it
    /// arrives; a banner set at the top takes its strip there.
    /// </summary>
    public static AreaLayout Reserving(PlayArea area, BannerView? banner) => Of(area, banner == null ? BannerPosition.BottomCentre : SideOf(banner));

    public static AreaLayout Of(PlayArea area, BannerPosition? banner)
    {
        if (banner is not { } side) return new AreaLayout(area, area, null);
        int strip = Math.Clamp((int)MathF.Round(StripHeight * ScaleOf(area)), 0, area.Height - 1);
        int gameHeight = area.Height - strip;
        return side == BannerPosition.TopCentre
            ? new AreaLayout(area, area with { Y = area.Y + strip, Height = gameHeight }, area with { Height = strip })
            : new AreaLayout(area, area with { Height = gameHeight }, area with { Y = area.Y + gameHeight, Height = strip });
    }

    /// <summary>a banner anchored in the upper half of the screen sits at the top.</summary>
    public static BannerPosition SideOf(BannerView banner) =>
        banner.Rect.Anchor.Y < 0.5f ? BannerPosition.TopCentre : BannerPosition.BottomCentre;

    /// <summary>window pixels per reference pixel across the whole area, strip included.</summary>
    public float Scale => ScaleOf(Area);

    private static float ScaleOf(PlayArea area) =>
        MathF.Min(area.Width / InterfaceSystem.ReferenceSize.X, area.Height / InterfaceSystem.ReferenceSize.Y);
}
