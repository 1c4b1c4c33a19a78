namespace Slingrise.Desktop.Drawing;

/// <summary>
/// a picture's mipmaps made on the processor, every level the 2 by 2 mean of the one above (rounded),
/// down to a single pixel: the chain raylib uploads for a texture whose image holds all of its levels.
/// a software renderer takes about a tenth of a second to make the font's own, on the main thread.
/// </summary>
public static class MipmapChain
{
    /// <summary>how many levels a picture of that size has, itself included.</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Floor(Math.Log2(Math.Max(width, height)));

    /// <summary>the bytes of a chain of that size, all levels together.</summary>
    public static int Size(int width, int height, int channels)
    {
        int total = 0;
        for (int level = 0, w = width, h = height; level < Levels(width, height); level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            total += w * h * channels;
        return total;
    }

    /// <summary>
    /// fills the smaller levels of <paramref name="chain"/> (<see cref="Size"/> bytes), which starts
    /// with the picture's own rows, <paramref name="channels"/> bytes a pixel.
    /// </summary>
    public static void Fill(Span<byte> chain, int width, int height, int channels)
    {
        int above = 0;
        for (int level = 1, w = width, h = height; level < Levels(width, height); level++)
        {
            int at = above + w * h * channels;
            Halve(chain.Slice(above, w * h * channels), w, h, chain[at..], channels);
            (above, w, h) = (at, Math.Max(1, w / 2), Math.Max(1, h / 2));
        }
    }

    private static void Halve(ReadOnlySpan<byte> above, int width, int height, Span<byte> below, int channels)
    {
        int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2);
        for (int y = 0; y < h; y++)
        {
            int y0 = Math.Min(2 * y, height - 1), y1 = Math.Min(2 * y + 1, height - 1);
            for (int x = 0; x < w; x++)
            {
                int x0 = Math.Min(2 * x, width - 1), x1 = Math.Min(2 * x + 1, width - 1);
                for (int c = 0; c < channels; c++)
                {
                    int sum = above[(y0 * width + x0) * channels + c] + above[(y0 * width + x1) * channels + c]
                        + above[(y1 * width + x0) * channels + c] + above[(y1 * width + x1) * channels + c];
                    below[(y * w + x) * channels + c] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
