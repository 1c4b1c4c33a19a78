using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Slingrise.Desktop.Hosting;
using Slingrise.Desktop.Launch;

// the floor under the game's drawn frame: the plainest program that opens the game's window (same
// flags, same multisampling choice) and draws 300 rectangles and 30 texts a frame, as fast as it
// can. its figures are the game's --stats lines, so the game's rate over this one's, taken in the
// same run on the same machine, says how far the game's drawing is from what the platform allows.
//   usage: Slingrise.DrawFloor [--size WxH] [--frames N] [--msaa auto|on|off]
int width = 450, height = 800, frames = 3000;
var msaa = Multisampling.Auto;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--size":
            string[] wh = args[i + 1].Split('x');
            width = int.Parse(wh[0], CultureInfo.InvariantCulture);
            height = int.Parse(wh[1], CultureInfo.InvariantCulture);
            break;
        case "--frames": frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--msaa": msaa = Enum.Parse<Multisampling>(args[i + 1], ignoreCase: true); break;
        default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
    }
}

GameWindow.Open(width, height, "Slingrise draw floor", msaa, vsync: false);
var stats = new FrameStats();
string[] texts = [.. Enumerable.Range(0, 30).Select(i => $"text line {i} of thirty")];
var colours = new Color[] { Color.SkyBlue, Color.Orange, Color.Lime, Color.Gold, Color.Pink, Color.Violet };
for (long frame = 1; frame <= frames && !Raylib.WindowShouldClose(); frame++)
{
    stats.FrameStarting(frame);
    float t = frame / 60f;
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(15, 23, 42, 255));
    for (int i = 0; i < 300; i++)
    {
        float x = (i * 37 % width + t * 20 * (i % 5 + 1)) % width, y = i * 53 % height;
        Raylib.DrawRectangleRec(new Rectangle(x, y, 24, 16), colours[i % colours.Length]);
    }
    for (int i = 0; i < texts.Length; i++)
        Raylib.DrawTextEx(Raylib.GetFontDefault(), texts[i], new Vector2(10, 10 + i * height / 31f), 20, 2, Color.RayWhite);
    Raylib.EndDrawing();
    stats.FrameShown(frame);
}
stats.Finish();
Raylib.CloseWindow();
stats.Write(Console.Out);
return 0;
