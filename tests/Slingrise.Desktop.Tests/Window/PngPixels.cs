/*
 * Turns a PNG file into one number per pixel, so that tests can count, compare and look up
 * colours. Read walks the chunks, takes size and colour type from IHDR and joins the IDAT data,
 * which is a single zlib stream however many chunks it is cut into. Unfilter then undoes the row
 * filters, with Paeth as the predictor for one of them.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Slingrise.Desktop.Tests.Window;

/// <summary>reads the pixels of an 8-bit RGB or RGBA PNG, enough to tell a drawn frame from a blank one.</summary>
public static class PngPixels
{
    /// <summary>
    /// Pixels run row by row from the top left, x, y at y * Width + x, each 0xRRGGBB; alpha is
    /// dropped, so it never makes two pixels differ.
    /// </summary>
    public sealed record Picture(int Width, int Height, uint[] Pixels);

    public static Picture Read(string path) => Read(File.ReadAllBytes(path));

    public static Picture Read(byte[] file)
    {
        Assert.True(file.AsSpan(0, 8).SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }), "not a PNG file");
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        for (int at = 8; at + 8 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                Assert.Equal(8, data[8]);
                channels = data[9] switch { 2 => 3, 6 => 4, _ => throw new NotSupportedException($"colour type {data[9]}") };
            }
            else if (type == "IDAT") compressed.Write(data);
            // 12 is the length, type and CRC fields, 4 bytes each; a chunk with 13 data bytes
            // moves on by 25.
            at += 12 + length;
        }
        compressed.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(compressed, CompressionMode.Decompress)) z.CopyTo(inflated);
        return new Picture(width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    private static uint[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        int stride = width * channels;
        // All zeros for the top row, which has nothing above it; later it holds the row above,
        // already unfiltered.
        var previous = new byte[stride];
        var row = new byte[stride];
        var pixels = new uint[width * height];
        for (int y = 0; y < height; y++)
        {
            // Each row is one filter byte and then stride bytes: at width 2 in RGB, row 1 starts
            // at byte 7.
            int filter = raw[y * (stride + 1)];
            Array.Copy(raw, y * (stride + 1) + 1, row, 0, stride);
            for (int i = 0; i < stride; i++)
            {
                // Left means the same channel one pixel back, already unfiltered because the row
                // is decoded in place.
                int left = i >= channels ? row[i - channels] : 0, up = previous[i], upLeft = i >= channels ? previous[i - channels] : 0;
                row[i] = (byte)(row[i] + filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => 0,
                });
            }
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = (uint)(row[x * channels] << 16 | row[x * channels + 1] << 8 | row[x * channels + 2]);
            (previous, row) = (row, previous);
        }
        return pixels;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c, ties going to a, then b: 10, 20, 12 gives 18,
        // so b.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
