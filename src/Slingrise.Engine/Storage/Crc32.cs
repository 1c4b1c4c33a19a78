/*
 * Folds each byte into a running checksum through a table built once for the class.
 */
namespace Slingrise.Engine.Storage;

/// <summary>the common CRC-32 (reflected polynomial 0xEDB88320), as zip and png use it.</summary>
public static class Crc32
{
    private static readonly uint[] Table = BuildTable();

    public static uint Of(ReadOnlySpan<byte> data)
    {
        // Starting from 0 would let leading zero bytes leave no trace.
        uint crc = 0xFFFFFFFFu;
        foreach (byte b in data)
            crc = Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        // Empty data gives 0.
        return ~crc;
    }

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < table.Length; n++)
        {
            uint c = n;
            // One round per bit, so a single lookup stands for eight shifts.
            for (int bit = 0; bit < 8; bit++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
