using Slingrise.Engine.Interface;

namespace Slingrise.Desktop.Drawing;

/// <summary>
/// where the lines of a text go in a box: a line too wide for the box shrinks the whole block (to
/// half its size at most) rather than spilling over; each line is aligned left, centred or right;
/// the block is centred top to bottom on the middle of its capitals, so a one-line label sits in
/// the middle of its button whatever the font's ascent and descent.
/// </summary>
public readonly record struct TextLayout(float Size, float LineHeight, float FirstTop)
{
    public const float LineSpacing = 1.15f;
    public const float SmallestShare = 0.5f;

    /// <param name="widest">the widest line's width at <paramref name="size"/>.</param>
    /// <param name="capMiddle">the middle of a capital below its line's top, as a share of the size.</param>
    public static TextLayout In(ScreenRect box, int lines, float widest, float size, float capMiddle)
    {
        if (widest > box.Width && widest > 0) size *= MathF.Max(SmallestShare, box.Width / widest);
        float lineHeight = size * LineSpacing;
        float firstMiddle = box.Y + box.Height / 2 - lineHeight * (lines - 1) / 2;
        return new TextLayout(size, lineHeight, firstMiddle - capMiddle * size);
    }

    /// <summary>the top of line <paramref name="index"/>, counted from 0.</summary>
    public float Top(int index) => FirstTop + index * LineHeight;

    /// <summary>the left end of a line this wide (at <see cref="Size"/>).</summary>
    public static float Left(ScreenRect box, float width, TextAlign align) => align switch
    {
        TextAlign.Left => box.X,
        TextAlign.Right => box.X + box.Width - width,
        _ => box.X + (box.Width - width) / 2,
    };
}
