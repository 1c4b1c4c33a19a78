/*
 * Decodes a PNG file into RGBA bytes so that a test can look at single pixels. Read walks the
 * file's chunks, takes the size and colour type from the header, joins the compressed data and
 * inflates it; Unfilter then rebuilds the rows. Formats other than non-interlaced 8-bit RGB or
 * RGBA are rejected with an exception.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Slingrise.Game.Tests.flight.Window;

/// <summary>the pixels of an 8-bit RGB or RGBA PNG, as the desktop host writes its screenshots.</summary>
internal sealed class PngPixels
{
    private readonly byte[] _rgba;

    private PngPixels(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            // Four bytes per pixel, row by row from the top: in an image 540 wide, (10, 2) starts
            // at (2 * 540 + 10) * 4 = 4360.
            int i = (y * Width + x) * 4;
            return (_rgba[i], _rgba[i + 1], _rgba[i + 2]);
        }
    }

    public static PngPixels Read(string path)
    {
        var file = File.ReadAllBytes(path);
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        // The first 8 bytes are the PNG signature, and the chunks follow it.
        for (int at = 8; at < file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Byte 8 is the bit depth and byte 12 the interlace method; interlaced rows would
                // come in an order that Unfilter does not handle.
                if (data[8] != 8 || data[12] != 0) throw new InvalidDataException("only plain 8-bit images are read");
                channels = data[9] switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException($"colour type {data[9]} is not read") };
            }
            else if (type == "IDAT") idat.Write(data);
            // Besides its data a chunk has 4 bytes each of length, type and checksum.
            at += 12 + length;
        }
        // The image data may be split over several IDAT chunks that form one zlib stream, so it is
        // inflated only after all are joined, from the beginning.
        idat.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(idat, CompressionMode.Decompress)) z.CopyTo(inflated);
        return new PngPixels(width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        int stride = width * channels;
        // The two buffers swap after each row. The previous one starts as zeros, which is what the
        // filters expect above the first row.
        var current = new byte[stride];
        var previous = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            // Each row is preceded by one filter byte, hence stride + 1.
            int row = y * (stride + 1);
            byte filter = raw[row];
            for (int i = 0; i < stride; i++)
            {
                // The neighbours are the same channel of the pixel to the left (a), above (b) and
                // above left (c), with 0 outside the image.
                int a = i >= channels ? current[i - channels] : 0;
                int b = previous[i];
                int c = i >= channels ? previous[i - channels] : 0;
                int predictor = filter switch { 0 => 0, 1 => a, 2 => b, 3 => (a + b) / 2, 4 => Paeth(a, b, c), _ => throw new InvalidDataException("bad filter") };
                // The sum wraps at 256, as the format requires: 200 + 100 gives 44.
                current[i] = (byte)(raw[row + 1 + i] + predictor);
            }
            for (int x = 0; x < width; x++)
            {
                Array.Copy(current, x * channels, rgba, (y * width + x) * 4, 3);
                rgba[(y * width + x) * 4 + 3] = channels == 4 ? current[x * channels + 3] : (byte)255;
            }
            (current, previous) = (previous, current);
        }
        return rgba;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c, with ties going to a, then b. For 10, 20 and
        // 12 the estimate is 18, the distances are 8, 2 and 6, and the result is 20.
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
