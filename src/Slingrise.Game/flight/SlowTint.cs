using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.flight;

/// <summary>the slow-motion backdrop's strength: full, or gentler under the reduced-motion setting.</summary>
public sealed class SlowTint : Behaviour
{
    /// <summary>how much of the backdrop shows with motion reduced.</summary>
    public const float Gentle = 0.45f;
    private int _applied = -1;

    protected override void EveryFrame()
    {
        var settings = Engine.Settings;
        if (settings.Version == _applied) return;
        _applied = settings.Version;
        Object.Get<Sprite>()!.Color = Rgba.White.WithAlpha(settings.ReducedMotion ? Gentle : 1f);
    }
}
