using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.flight;

/// <summary>
/// the picture of a side wall carried on below the wall's foot down to the bottom of the camera's
/// view, so a window taller than the course was laid out for never shows the walls stopping short.
/// only a picture: a ball that falls this far has already left the view and the run.
/// </summary>
public sealed class WallFooting : Behaviour
{
    /// <summary>world y of the bottom of the wall it carries on.</summary>
    public float foot;
    /// <summary>world units it reaches past the view's edge, so a shaking view never shows its end.</summary>
    public float margin = 4 * DeathShake.Magnitude;
    private Sprite sprite = null!;

    protected override void OnCreated() => sprite = Object.Get<Sprite>()!;

    protected override void BeforeFirstFrame() => Place();

    protected override void EveryFrame() => Place();

    private void Place()
    {
        if (MainCamera is not { } camera) return;
        float bottom = camera.Object.Position.Y - camera.OrthographicSize - margin;
        sprite.Enabled = bottom < foot;
        if (!sprite.Enabled) return;
        sprite.Size = sprite.Size with { Y = foot - bottom };
        Object.Position = Object.Position with { Y = (foot + bottom) / 2 };
    }
}
