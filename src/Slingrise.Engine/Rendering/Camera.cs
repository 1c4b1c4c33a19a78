using System.Numerics;
using Slingrise.Engine.Objects;

namespace Slingrise.Engine.Rendering;

/// <summary>the scene's orthographic camera, looking along +z at its object's x and y.</summary>
public sealed class Camera : Component
{
    /// <summary>half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;
    public bool IsOrthographic { get; set; } = true;
    public Rgba Background { get; set; } = Rgba.Hex(0x101828);

    /// <summary>
    /// the object the view is centred on: the camera's own object unless set. a child of the camera
    /// set here can shake the view while the camera itself stays where it is.
    /// </summary>
    public SceneObject? Eye { get; set; }

    /// <summary>the world point at the centre of the view.</summary>
    public Vector3 ViewCentre => (Eye ?? Object).Position;

    public int ScreenWidth => Engine.Screen.Width;
    public int ScreenHeight => Engine.Screen.Height;

    public float VisibleHeight => OrthographicSize * 2f;
    public float VisibleWidth => VisibleHeight * ScreenWidth / Math.Max(1, ScreenHeight);

    /// <summary>screen pixels (origin top left, y down) to world units; depth is passed through.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var centre = ViewCentre;
        float unitsPerPixel = VisibleHeight / Math.Max(1, ScreenHeight);
        float x = centre.X + (screen.X - ScreenWidth / 2f) * unitsPerPixel;
        float y = centre.Y - (screen.Y - ScreenHeight / 2f) * unitsPerPixel;
        return new Vector3(x, y, screen.Z);
    }

    /// <summary>world units to screen pixels.</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var centre = ViewCentre;
        float pixelsPerUnit = Math.Max(1, ScreenHeight) / VisibleHeight;
        return new Vector2(ScreenWidth / 2f + (world.X - centre.X) * pixelsPerUnit,
                           ScreenHeight / 2f - (world.Y - centre.Y) * pixelsPerUnit);
    }

    public float PixelsPerUnit => Math.Max(1, ScreenHeight) / VisibleHeight;

    internal override void Attach() => Object.Scene.RegisterCamera(this);
}
