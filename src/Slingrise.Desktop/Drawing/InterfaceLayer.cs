using System.Numerics;
using Raylib_cs;
using Slingrise.Desktop.Hosting;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// the interface drawn once into a texture of the play area's size and laid over the course as one
/// picture while it stays the same: a software renderer fills its panels, buttons and letters far
/// slower than one textured square. the texture keeps colours multiplied by their opacity, so a
/// half-clear panel over it lands on the course as it would have drawn straight.
/// </summary>
public sealed class InterfaceLayer : IDisposable
{
    // OpenGL's blend factors and equation, for the colour and the opacity of the texture
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    private RenderTexture2D? _target;
    private bool _kept;
    private int _sameFor;
    // kept only for an interface unchanged this many frames: one changing every other frame would pay for drawing into the texture each time
    private const int Settled = 2;
    // nor for a light one: laying the texture over the whole area costs as much as filling it once and a half (a run's score and pause button draw far less)
    private const float Heavy = 1.5f;

    /// <summary>
    /// draws the interface (<paramref name="draw"/>, in the area's own pixels) over the area, from the
    /// texture while it has stayed as it was (<paramref name="asBefore"/>) and covers the
    /// area with its boxes (<paramref name="covered"/> pixels) half as much again; otherwise straight.
    /// </summary>
    public void Draw(PlayArea area, bool asBefore, float covered, Action draw)
    {
        _sameFor = asBefore && covered >= Heavy * area.Width * area.Height ? _sameFor + 1 : 0;
        if (_sameFor < Settled)
        {
            _kept = false;
            draw();
        }
        else if (_kept && _target is { } kept && kept.Texture.Width == area.Width && kept.Texture.Height == area.Height) Show(kept.Texture);
        else
        {
            Redraw(TargetFor(area.Width, area.Height), area, draw);
            _kept = true;
        }
    }

    private static void Redraw(RenderTexture2D target, PlayArea area, Action draw)
    {
        PlayAreaDrawing.End();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        draw();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        PlayAreaDrawing.Begin(area);
        Show(target.Texture);
    }

    private static void Show(Texture2D texture)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // a render texture's rows run from the bottom
        Raylib.DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, -texture.Height), Vector2.Zero, Color.White);
        Raylib.EndBlendMode();
    }

    private RenderTexture2D TargetFor(int width, int height)
    {
        if (_target is { } kept && kept.Texture.Width == width && kept.Texture.Height == height) return kept;
        Dispose();
        var made = PictureBaker.ColourOnly(width, height);
        _target = made;
        return made;
    }

    public void Dispose()
    {
        if (_target is { } target) Raylib.UnloadRenderTexture(target);
        _target = null;
    }
}
