using Slingrise.Engine.Interface;

namespace Slingrise.Desktop.Drawing;

/// <summary>where the interface's controls put their labels, for drawing them and for measuring them alike.</summary>
public static class LabelBoxes
{
    /// <summary>a button's label: beside its picture when it has one, kept off its rounded ends.</summary>
    public static ScreenRect OfButton(UiButton button, ScreenRect face, float scale)
    {
        var box = button.SpriteName != null && button.Label.Length > 0
            ? face with { X = face.X + face.Height * 0.8f, Width = face.Width - face.Height * 0.9f }
            : face;
        float pad = MathF.Min(8 * scale, box.Width * 0.1f);
        return new ScreenRect(box.X + pad, box.Y, box.Width - 2 * pad, box.Height);
    }

    /// <summary>a switch's track, on the right of its row.</summary>
    public static (float Width, float Height) Track(ScreenRect row, float scale)
    {
        float height = MathF.Min(row.Height * 0.7f, 34 * scale);
        return (height * 1.8f, height);
    }

    /// <summary>a switch's label: the row left of its track.</summary>
    public static ScreenRect OfToggle(ScreenRect row, float scale) => row with { Width = row.Width - Track(row, scale).Width - 12 * scale };
}
