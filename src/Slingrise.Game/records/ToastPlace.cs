using Slingrise.Engine.Interface;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.records;

/// <summary>
/// where an achievement's toast may sit: the first of a few places, tried in turn (under the top
/// bar, over the bottom's controls, then above and below the middle), that covers neither the ball
/// nor any control on screen. the ball moves and screens change, so the place is chosen again
/// every frame; where every place is taken, the toast waits.
/// </summary>
public static class ToastPlace
{
    public const float Width = 380, Height = 76;

    /// <summary>room kept clear around the ball, in reference pixels.</summary>
    public const float BallMargin = 24;

    // the places' centres, in reference pixels: down from the top edge, up from the bottom edge,
    // and either side of the screen's centre
    private const float UnderTopBarY = 122;
    private const float OverBottomControlsY = -150;
    private const float AboveMiddleY = -230;
    private const float BelowMiddleY = 110;

    public static readonly UiRect[] Places =
    [
        UiRect.At(0.5f, 0, 0, UnderTopBarY, Width, Height),
        UiRect.At(0.5f, 1, 0, OverBottomControlsY, Width, Height),
        UiRect.Centre(0, AboveMiddleY, Width, Height),
        UiRect.Centre(0, BelowMiddleY, Width, Height),
    ];

    /// <summary>the first place clear of the ball and of every visible control, or null.</summary>
    /// <param name="ball">the ball on screen, or null while it is not in play.</param>
    public static UiRect? Choose(InterfaceSystem ui, ScreenRect? ball)
    {
        foreach (var place in Places)
        {
            var rect = ui.Place(place);
            if (ball is { } b && rect.Overlaps(b)) continue;
            if (!CoversAControl(ui, rect)) return place;
        }
        return null;
    }

    /// <summary>the ball's box on screen with <see cref="BallMargin"/> around it.</summary>
    public static ScreenRect BallBox(Camera camera, System.Numerics.Vector3 centre, float radius, float scale)
    {
        var at = camera.WorldToScreen(centre);
        float half = radius * camera.PixelsPerUnit + BallMargin * scale;
        return new ScreenRect(at.X - half, at.Y - half, half * 2, half * 2);
    }

    private static bool CoversAControl(InterfaceSystem ui, ScreenRect rect)
    {
        var elements = ui.Elements;
        for (int i = 0; i < elements.Count; i++)
            if (elements[i] is UiButton or UiToggle && elements[i].Visible && rect.Overlaps(elements[i].ScreenRect)) return true;
        return false;
    }
}
