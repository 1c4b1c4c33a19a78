using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Desktop.Drawing;

/// <summary>how an animation changes a drawing: size factor, opacity, tint and offset, from the nearest animation controller.</summary>
public readonly record struct Look(float Scale, float Opacity, Rgba Tint, Vector2 Offset)
{
    public static readonly Look Plain = new(1, 1, Rgba.White, Vector2.Zero);

    /// <summary>the look of the controller on the object or its nearest ancestor that has one.</summary>
    public static Look Of(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o.Get<AnimationController>() is { } a) return new Look(a.DrawScale, a.DrawOpacity, a.DrawTint, a.DrawOffset);
        }
        return Plain;
    }

    /// <summary>a colour as this look shows it.</summary>
    public Rgba Apply(Rgba colour) => colour.Times(Tint) with { A = colour.A * Tint.A * Opacity };
}
