using Raylib_cs;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// between <see cref="Begin"/> and <see cref="End"/>, shapes take their colour from their vertices
/// alone, with no texture read: what the default shader gives a shape, whose texel is white, to the
/// bit. a software renderer fills such pixels far faster, and faster again unblended, which an
/// opaque fill needs no blending for. worth its change of shader only for fills of many pixels.
/// </summary>
public static class VertexColour
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;
    private static Shader? _shader;
    private static Shader Shader => _shader ??= Raylib.LoadShaderFromMemory(null, Fragment);

    /// <param name="opaque">whether everything drawn until <see cref="End"/> is opaque, so it replaces what is under it unblended.</param>
    public static void Begin(bool opaque)
    {
        Raylib.BeginShaderMode(Shader);
        if (opaque) Rlgl.DisableColorBlend();
    }

    public static void End()
    {
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
    }
}
