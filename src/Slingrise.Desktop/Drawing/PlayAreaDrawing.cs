using Raylib_cs;
using Slingrise.Desktop.Hosting;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// between <see cref="Begin"/> and <see cref="End"/>, drawing lands in the play area: its top left
/// is the origin of the game's screen pixels, and nothing spills onto the side bars.
/// </summary>
public static class PlayAreaDrawing
{
    public static void Begin(PlayArea area)
    {
        Raylib.BeginScissorMode(area.X, area.Y, area.Width, area.Height); // nothing drawn inside spills out
        Rlgl.PushMatrix();
        Rlgl.Translatef(area.X, area.Y, 0);
    }

    /// <summary>
    /// the area drawn in, from its top left, all in one colour, as a clear makes it. an opaque colour
    /// is filled in as a box: a software renderer clears part of a window by drawing a box of its
    /// own, with a costly change of state either side.
    /// </summary>
    public static void Fill(float width, float height, Color colour)
    {
        if (colour.A == 255) Quads.Box(new Rectangle(0, 0, width, height), colour);
        else Raylib.ClearBackground(colour);
    }

    public static void End()
    {
        Rlgl.PopMatrix();
        Raylib.EndScissorMode();
    }
}
