/*
 * Renders the game's icon through raylib and returns PNG bytes keyed by side length. Render opens
 * the window first, because textures and drawing need its graphics context, then DrawLarge paints
 * one big image and Scaled makes each size from it. Cleanup runs in reverse, with the image freed
 * before the window closes, even when a size fails.
 */
using Raylib_cs;
using Slingrise.Desktop.Drawing;
using Slingrise.Desktop.Drawing.Pictures;
using Slingrise.Engine.Rendering;
using Slingrise.Game.vocabulary;

namespace Slingrise.IconMaker;

/// <summary>draws the icon once, large, in a hidden window and scales it down to every size asked for, as PNG data.</summary>
public static class IconRenderer
{
    private const int Canvas = 1024;

    public static Dictionary<int, byte[]> Render(IReadOnlyCollection<int> sides)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The flag takes effect only if set before InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "Slingrise icon");
        try
        {
            var large = DrawLarge();
            // Distinct keeps a side asked for twice from making ToDictionary throw on a duplicate
            // key.
            try { return sides.Distinct().ToDictionary(side => side, side => Scaled(large, side)); }
            finally { Raylib.UnloadImage(large); }
        }
        finally { Raylib.CloseWindow(); }
    }

    private static Image DrawLarge()
    {
        using var font = InterfaceFont.Load(InterfaceFont.ShippedPath, FontFaces.Codepoints(Script.Latin), Console.Error.WriteLine);
        var pen = new Pen(new TextPainter(font)).Set(Canvas, Canvas, Rgba.White, 0);
        var target = Raylib.LoadRenderTexture(Canvas, Canvas);
        Raylib.BeginTextureMode(target);
        // Starting from full transparency leaves the area around the rounded tile see-through in
        // the PNG.
        Raylib.ClearBackground(Color.Blank);
        Rlgl.PushMatrix();
        // IconPicture places things around a centre at 0, 0, so the origin moves to the canvas
        // middle, 512, 512.
        Rlgl.Translatef(Canvas / 2f, Canvas / 2f, 0);
        IconPicture.Draw(pen, new ArtBook());
        Rlgl.PopMatrix();
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image); // a render texture reads back upside down
        Raylib.UnloadRenderTexture(target);
        return image;
    }

    private static byte[] Scaled(Image large, int side)
    {
        // ImageResize changes its image in place, so each size works on a copy and the large one
        // stays intact for the next.
        var copy = Raylib.ImageCopy(large);
        if (side != Canvas) Raylib.ImageResize(ref copy, side, side);
        string file = Path.Combine(Path.GetTempPath(), $"slingrise-icon-{Environment.ProcessId}-{side}.png");
        try
        {
            if (!Raylib.ExportImage(copy, file)) throw new IOException($"could not write {file}");
            return File.ReadAllBytes(file);
        }
        finally
        {
            Raylib.UnloadImage(copy);
            File.Delete(file);
        }
    }
}
