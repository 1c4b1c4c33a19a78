/*
 * pins the bytes of progress.dat in both directions: saves are compared with files built here, and
 * files built here are loaded by the store. File wraps a Payload in its header, Payload joins
 * Entry blocks behind a count, and UInt32 writes the numbers low byte first. damaged cases go
 * through the same builders, so just the chosen fault differs from a good file. changing the
 * layout in the store means changing these builders with it.
 */
using System.Buffers.Binary;
using System.Text;
using Slingrise.Engine.Storage;

namespace Slingrise.Engine.Tests.Storage;

/// <summary>
/// the layout of progress.dat, checked against files built here byte by byte with an independent
/// bit-by-bit CRC-32: a header (magic "SLRP", version 1, payload length, CRC-32 of the payload),
/// then the entry count and per entry the key's UTF-8 length and bytes, a type byte and 4 value bytes.
/// </summary>
public class SaveFileFormatTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// xunit makes a new instance for each case, so the log and the folder start empty every time.
    /// </summary>
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_save_writes_the_documented_layout()
    {
        Progress.Save(_folder.Path, [StoredValue.OfFloat("shopcoin", 0.5f), StoredValue.OfInt("tut", 1)]);

        Assert.Equal(
            File(Payload(2, Entry("shopcoin", 2, BitConverter.SingleToInt32Bits(0.5f)), Entry("tut", 1, 1))),
            System.IO.File.ReadAllBytes(_folder.Current));
    }

    [Fact]
    public void A_file_built_to_the_layout_loads_with_its_types()
    {
        // "timer" comes before "tim" on purpose: a load accepts entries in any order, and Entries
        // still lists "tim" first.
        WriteCurrent(File(Payload(2, Entry("timer", 2, BitConverter.SingleToInt32Bits(120.4f)), Entry("tim", 1, -1))));

        var store = Open();

        Assert.Equal([StoredValue.OfInt("tim", -1), StoredValue.OfFloat("timer", 120.4f)], store.Entries);
        Assert.Null(store.RecoveryNotice);
    }

    [Fact]
    public void A_save_writes_the_keys_in_ordinal_order_whatever_order_they_came_in()
    {
        WriteCurrent(File(Payload(2, Entry("timer", 2, BitConverter.SingleToInt32Bits(120.4f)), Entry("tim", 1, -1))));
        var store = Open();
        store.SetInt("tut", 1);
        store.SetFloat("HighScore", 25f);

        store.Save();

        Assert.Equal(
            File(Payload(4,
                Entry("HighScore", 2, BitConverter.SingleToInt32Bits(25f)),
                Entry("tim", 1, -1),
                Entry("timer", 2, BitConverter.SingleToInt32Bits(120.4f)),
                Entry("tut", 1, 1))),
            System.IO.File.ReadAllBytes(_folder.Current));
    }

    public enum EntryFault { CountTooHigh, CountTooLow, UnknownType, KeyNotUtf8, KeyTwice, KeyPastTheEnd, NegativeCount }

    [Theory]
    [InlineData(EntryFault.CountTooHigh)]
    [InlineData(EntryFault.CountTooLow)]
    [InlineData(EntryFault.UnknownType)]
    [InlineData(EntryFault.KeyNotUtf8)]
    [InlineData(EntryFault.KeyTwice)]
    [InlineData(EntryFault.KeyPastTheEnd)]
    [InlineData(EntryFault.NegativeCount)]
    public void Entries_that_do_not_parse_make_the_file_damaged_even_with_a_matching_checksum(EntryFault fault)
    {
        byte[] tut = Entry("tut", 1, 1);
        // File computes length and checksum over the bad payload, so the header passes and the
        // entries alone are at fault. CountTooLow leaves the ten bytes of "tim" unread, and
        // KeyPastTheEnd claims a 200-byte key with six bytes left.
        WriteCurrent(File(fault switch
        {
            EntryFault.CountTooHigh => Payload(2, tut),
            EntryFault.CountTooLow => Payload(1, tut, Entry("tim", 1, 1)),
            EntryFault.UnknownType => Payload(1, Entry("tut", 3, 1)),
            EntryFault.KeyNotUtf8 => Payload(1, [2, 0, 0xFF, 0xFE, 1, 1, 0, 0, 0]),
            EntryFault.KeyTwice => Payload(2, tut, tut),
            EntryFault.KeyPastTheEnd => Payload(1, [200, 0, (byte)'t', 1, 1, 0, 0, 0]),
            _ => Payload(-1, tut),
        }));

        var store = Open();

        Assert.Empty(store.Entries);
        Assert.NotNull(store.RecoveryNotice);
        Assert.Contains(_log, line => line.Contains("progress.dat is damaged (malformed entries)"));
    }

    /// <summary>
    /// each offset is the first byte of one header field. for example, the payload is 4 + 10 = 14
    /// bytes, and 14 ^ 0x40 makes the length claim 78; version 1 ^ 3 gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0x20, "not a progress file (bad magic)")]
    [InlineData(4, 0x03, "unknown format version 2")]
    [InlineData(8, 0x40, "length mismatch")]
    [InlineData(12, 0x01, "checksum mismatch")]
    public void A_damaged_header_is_named_in_the_log(int offset, int flip, string problem)
    {
        byte[] file = File(Payload(1, Entry("tut", 1, 1)));
        file[offset] ^= (byte)flip;
        WriteCurrent(file);

        Open();

        // the match stops before the closing bracket, so the log may add details after the
        // problem.
        Assert.Contains(_log, line => line.Contains($"progress.dat is damaged ({problem}"));
    }

    private PreferencesStore Open() => PreferencesStore.Open(_folder.Path, _log.Add);

    private void WriteCurrent(byte[] file) => System.IO.File.WriteAllBytes(_folder.Current, file);

    /// <summary>
    /// this name hides System.IO.File inside the class, hence the full names elsewhere. the
    /// checksum covers the payload, not the header.
    /// </summary>
    private static byte[] File(byte[] payload) =>
        [.. "SLRP"u8, .. UInt32(1), .. UInt32((uint)payload.Length), .. UInt32(ReferenceCrc32(payload)), .. payload];

    private static byte[] Payload(int count, params byte[][] entries) => [.. UInt32((uint)count), .. entries.SelectMany(e => e)];

    private static byte[] Entry(string key, byte type, int value)
    {
        byte[] name = Encoding.UTF8.GetBytes(key);
        // the length counts UTF-8 bytes, not characters, low byte first: 300 would give 0x2C,
        // 0x01. a value of -1 becomes four 0xFF bytes.
        return [(byte)name.Length, (byte)(name.Length >> 8), .. name, type, .. UInt32((uint)value)];
    }

    private static byte[] UInt32(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, value);
        return bytes;
    }

    private static uint ReferenceCrc32(byte[] data)
    {
        // starts from all ones and takes each byte lowest bit first, which is why the polynomial
        // is in its reflected form and the shifts go right. the final inversion makes the result
        // for empty data 0.
        uint crc = 0xFFFFFFFF;
        foreach (byte b in data)
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
        }
        return ~crc;
    }
}
