using Raylib_cs;

namespace Slingrise.Desktop.Drawing.Pictures;

/// <summary>
/// every picture the host can draw, by the sprite names of the game's art list. a name it does
/// not know draws as a tinted rounded box, so a missing picture shows instead of vanishing.
/// </summary>
public sealed class ArtBook
{
    private readonly Dictionary<string, Action<Pen>> _pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _turning = new(StringComparer.Ordinal);
    private readonly HashSet<string> _backdrops = new(StringComparer.Ordinal);

    public ArtBook()
    {
        BallArt.AddTo(this);
        CourseArt.AddTo(this);
        HazardArt.AddTo(this);
        WheelArt.AddTo(this);
        IconArt.AddTo(this);
        ShapeSkinArt.AddTo(this);
        ThemeSkinArt.AddTo(this);
        BackgroundArt.AddTo(this);
    }

    public IReadOnlyCollection<string> Names => _pictures.Keys;

    public bool Knows(string name) => _pictures.ContainsKey(name);

    public void Add(string name, Action<Pen> draw) => _pictures.Add(name, draw);

    /// <summary>a picture that turns as a whole about its centre, clockwise on screen, at a steady rate: it is drawn still and turned.</summary>
    public void AddTurning(string name, Action<Pen> draw, float degreesPerSecond)
    {
        Add(name, draw);
        _turning.Add(name, degreesPerSecond);
    }

    /// <summary>a picture whose first stroke paints every pixel of its box in the tint's opacity (a course background's sky): nothing behind it shows.</summary>
    public void AddBackdrop(string name, Action<Pen> draw)
    {
        Add(name, draw);
        _backdrops.Add(name);
    }

    /// <summary>whether the picture paints its whole box (see <see cref="AddBackdrop"/>).</summary>
    public bool FillsItsBox(string name) => _backdrops.Contains(name);

    /// <summary>how far the picture has turned at a time, in degrees; 0 for one that does not turn.</summary>
    public bool Turns(string name) => _turning.ContainsKey(name);

    public float TurnOf(string name, float seconds) => _turning.TryGetValue(name, out float rate) ? seconds * rate % 360f : 0f;

    /// <summary>draws the picture as it looks at the pen's time.</summary>
    public void Draw(string name, Pen pen)
    {
        float turn = TurnOf(name, pen.TurningTime);
        if (turn == 0)
        {
            DrawStill(name, pen);
            return;
        }
        Rlgl.PushMatrix();
        Rlgl.Rotatef(turn, 0, 0, 1);
        DrawStill(name, pen);
        Rlgl.PopMatrix();
    }

    /// <summary>draws the picture without its turning.</summary>
    public void DrawStill(string name, Pen pen)
    {
        if (_pictures.TryGetValue(name, out var draw)) draw(pen);
        else Unknown(pen);
    }

    private static void Unknown(Pen p)
    {
        p.RoundBox(0, 0, p.Width, p.Height, 0.3f, p.C(0xFFFFFF, 0.85f));
        p.RoundBoxLine(0, 0, p.Width, p.Height, 0.3f, MathF.Max(1, p.R * 0.08f), p.C(0x000000, 0.25f));
    }
}
