namespace Slingrise.Desktop.Drawing.Pictures;

/// <summary>
/// every picture the host can draw, by the sprite names of the game's art list. a name it does
/// not know draws as a tinted rounded box, so a missing picture shows instead of vanishing.
/// </summary>
public sealed class ArtBook
{
    private readonly Dictionary<string, Action<Pen>> _pictures = new(StringComparer.Ordinal);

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

    public void Draw(string name, Pen pen)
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
