using System.Runtime.InteropServices;
using Raylib_cs;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// a one-channel texture read as white with that channel for its opacity, as the font's glyphs
/// are: a quarter of the memory of the four channels a renderer keeps for a gray-and-opacity
/// picture (the font's atlas and its mipmaps: about 5.6 MB instead of 22). raylib reads a
/// one-channel texture as gray and opaque, so the channels are re-pointed through OpenGL itself.
/// </summary>
public static unsafe class CoverageTexture
{
    private const int Texture2D = 0x0DE1, SwizzleR = 0x8E42, SwizzleG = 0x8E43, SwizzleB = 0x8E44, SwizzleA = 0x8E45;
    private const int One = 1, Red = 0x1903;

    /// <summary>uploads <paramref name="levels"/> (the picture and its mipmaps, one byte a pixel) as such a texture.</summary>
    public static Texture2D Load(byte* levels, int width, int height, int mipmaps)
    {
        var image = new Image { Data = levels, Width = width, Height = height, Mipmaps = mipmaps, Format = PixelFormat.UncompressedGrayscale };
        var texture = Raylib.LoadTextureFromImage(image);
        var gl = OpenGl.Value;
        gl.Bind(Texture2D, texture.Id);
        gl.Parameter(Texture2D, SwizzleR, One);
        gl.Parameter(Texture2D, SwizzleG, One);
        gl.Parameter(Texture2D, SwizzleB, One);
        gl.Parameter(Texture2D, SwizzleA, Red);
        gl.Bind(Texture2D, 0);
        return texture;
    }

    private static readonly Lazy<Functions> OpenGl = new(() => new Functions(NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll" : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1")));

    /// <summary>the two OpenGL 1.1 calls needed, which every platform's OpenGL library exports itself.</summary>
    private sealed class Functions(nint library)
    {
        private readonly delegate* unmanaged<int, uint, void> _bind = (delegate* unmanaged<int, uint, void>)NativeLibrary.GetExport(library, "glBindTexture");
        private readonly delegate* unmanaged<int, int, int, void> _parameter = (delegate* unmanaged<int, int, int, void>)NativeLibrary.GetExport(library, "glTexParameteri");

        public void Bind(int target, uint texture) => _bind(target, texture);

        public void Parameter(int target, int name, int value) => _parameter(target, name, value);
    }
}
