using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.flight;

/// <summary>
/// the in-run display never hides the ball: while it passes under the bar, the bar and its numbers
/// fade until they are out of its way. course pieces pass under the bar's dark plate, which keeps
/// the numbers readable over anything (a bar that faded for them was faded most of a busy climb).
/// </summary>
public sealed class ClearView : Behaviour
{
    public const float FadedOpacity = 0.25f;
    /// <summary>opacity change per real second.</summary>
    public const float FadeSpeed = 6f;

    /// <summary>the bar: what passes under its rectangle fades the display.</summary>
    public UiImage area = null!;
    /// <summary>the images and texts that fade, the bar among them.</summary>
    public UiElement[] parts = [];
    public SceneObject ball = null!;
    private Rgba[] fullColours = [];
    private float opacity = 1;

    public float Opacity => opacity;

    protected override void BeforeFirstFrame()
    {
        fullColours = new Rgba[parts.Length];
        for (int i = 0; i < parts.Length; i++) fullColours[i] = ColourOf(parts[i]);
    }

    protected override void EveryFrame()
    {
        if (MainCamera is not { } camera) return;
        var rect = area.ScreenRect;
        float target = ball.ActiveInHierarchy && Under(ball, camera, rect) ? FadedOpacity : 1;
        float step = FadeSpeed * Time.UnscaledFrameTime;
        float next = target > opacity ? Math.Min(target, opacity + step) : Math.Max(target, opacity - step);
        if (next == opacity) return;
        opacity = next;
        for (int i = 0; i < parts.Length; i++) Paint(parts[i], fullColours[i].WithAlpha(fullColours[i].A * opacity));
    }

    /// <summary>whether the picture of an active object, taken as the square around it, reaches into the rectangle.</summary>
    private static bool Under(SceneObject obj, Camera camera, ScreenRect rect)
    {
        if (obj.Get<Sprite>() is not { Enabled: true } sprite) return false;
        var centre = camera.WorldToScreen(obj.Position);
        var scale = obj.WorldScale;
        float half = Math.Max(sprite.Size.X * Math.Abs(scale.X), sprite.Size.Y * Math.Abs(scale.Y)) * camera.PixelsPerUnit / 2;
        return centre.X + half > rect.X && centre.X - half < rect.X + rect.Width && centre.Y + half > rect.Y && centre.Y - half < rect.Y + rect.Height;
    }

    private static Rgba ColourOf(UiElement part) => part switch
    {
        UiText t => t.Color,
        UiImage i => i.Color,
        _ => Rgba.White,
    };

    private static void Paint(UiElement part, Rgba colour)
    {
        if (part is UiText t) t.Color = colour;
        else if (part is UiImage i) i.Color = colour;
    }
}
