using System.Numerics;
using Slingrise.Engine.Objects;

namespace Slingrise.Engine.Rendering;

/// <summary>draws a named picture at its object, sized in world units; the host knows how each name looks.</summary>
public sealed class Sprite : Component
{
    public string Name { get; set; } = "";
    /// <summary>drawing on or off; the object stays active either way.</summary>
    public bool Enabled { get; set; } = true;
    public Rgba Color { get; set; } = Rgba.White;
    /// <summary>higher orders draw over lower ones.</summary>
    public int Order { get; set; }
    /// <summary>width and height in world units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
}
