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
        Raylib.BeginScissorMode(area.X, area.Y, area.Width, area.Height); // a clear inside clears the area alone
        Rlgl.PushMatrix();
        Rlgl.Translatef(area.X, area.Y, 0);
    }

    public static void End()
    {
        Rlgl.PopMatrix();
        Raylib.EndScissorMode();
    }
}
