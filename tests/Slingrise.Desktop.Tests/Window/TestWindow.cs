using System.Numerics;
using Slingrise.Desktop.Hosting;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>
/// the size a window test opens its window at, and where the game's controls sit in it. controls
/// are placed like the game places them: an anchor (0..1 of the game's screen) and an offset in
/// reference pixels of a 540 by 960 screen, scaled to that screen. the banner's strip is reserved
/// from the first frame, so the game's screen is always the play area above it.
/// </summary>
public sealed record TestWindow(int Width, int Height)
{
    /// <summary>portrait, and small enough for any virtual screen's height (a 540 by 960 window would be shrunk on a 1024-pixel one).</summary>
    public static readonly TestWindow Portrait = new(450, 800);
    /// <summary>a landscape window: the game runs in the portrait area at its centre.</summary>
    public static readonly TestWindow Landscape = new(1280, 720);

    public PlayArea Area => PlayArea.Fit(Width, Height);

    public AreaLayout Layout => AreaLayout.Reserving(Area, null);

    private PlayArea Screen => Layout.Game;

    private float Scale => MathF.Min(Screen.Width / 540f, Screen.Height / 960f);

    /// <summary>the window pixel of a reference point.</summary>
    public Vector2 At(float anchorX, float anchorY, float offsetX, float offsetY) =>
        new(Screen.X + anchorX * Screen.Width + offsetX * Scale, Screen.Y + anchorY * Screen.Height + offsetY * Scale);

    /// <summary>a point offset from the screen's centre.</summary>
    public Vector2 Centre(float offsetX, float offsetY) => At(0.5f, 0.5f, offsetX, offsetY);

    /// <summary>a point offset from the screen's top centre.</summary>
    public Vector2 Top(float offsetX, float offsetY) => At(0.5f, 0, offsetX, offsetY);

    /// <summary>makes the game open at this size from that data folder.</summary>
    public void Remember(string dataFolder) => new WindowSettings(Width, Height).Save(dataFolder, message => throw new IOException(message));
}
