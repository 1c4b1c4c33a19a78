using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Slingrise.Engine.Storage;

/// <summary>
/// the bytes of a save file, all numbers little-endian:
///
///   header   4  magic, the kind of file's four letters ("SLRP" for the progress)
///            4  format version (1)
///            4  payload length in bytes
///            4  CRC-32 of the payload
///   payload  4  number of entries, then per entry:
///            2  key length in bytes, the key in UTF-8, 1 type byte, 4 value bytes
///
/// floats are kept as their raw bits, so a value reads back exactly as it was written.
/// decoding accepts nothing it did not write: any surplus, shortfall or odd byte is a damaged file.
/// </summary>
internal static class SaveCodec
{
    public const int HeaderLength = 16;
    public const uint Version = 1;
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>appends the file of <paramref name="entries"/>, in their order, to <paramref name="into"/>.</summary>
    public static void Encode(ReadOnlySpan<StoredValue> entries, string magic, IBufferWriter<byte> into)
    {
        int payloadLength = 4;
        foreach (var entry in entries)
            payloadLength += 2 + StrictUtf8.GetByteCount(entry.Key) + 1 + 4;
        var file = into.GetSpan(HeaderLength + payloadLength)[..(HeaderLength + payloadLength)];
        var payload = file[HeaderLength..];
        BinaryPrimitives.WriteInt32LittleEndian(payload, entries.Length);
        int at = 4;
        foreach (var entry in entries)
            at += WriteEntry(payload[at..], entry);

        Encoding.ASCII.GetBytes(magic, file[..4]);
        BinaryPrimitives.WriteUInt32LittleEndian(file[4..], Version);
        BinaryPrimitives.WriteInt32LittleEndian(file[8..], payloadLength);
        BinaryPrimitives.WriteUInt32LittleEndian(file[12..], Crc32.Of(payload));
        into.Advance(file.Length);
    }

    /// <summary>throws when a key cannot be written: not well-formed text, or longer than 65535 UTF-8 bytes.</summary>
    public static void EnsureStorable(string key)
    {
        int length;
        try
        {
            length = StrictUtf8.GetByteCount(key);
        }
        catch (EncoderFallbackException e)
        {
            throw new ArgumentException("a preferences key must be well-formed text", nameof(key), e);
        }
        if (length > ushort.MaxValue)
            throw new ArgumentException($"a preferences key is limited to {ushort.MaxValue} UTF-8 bytes", nameof(key));
    }

    /// <summary>the entries of a save file, or null with the reason it cannot be trusted.</summary>
    public static StoredValue[]? TryDecode(ReadOnlySpan<byte> file, StoreFile kind, out string problem)
    {
        problem = CheckHeader(file, kind);
        if (problem.Length > 0) return null;
        var entries = TryReadPayload(file[HeaderLength..]);
        if (entries is null) problem = "malformed entries";
        return entries;
    }

    private static int WriteEntry(Span<byte> target, StoredValue entry)
    {
        int keyLength = StrictUtf8.GetBytes(entry.Key, target[2..]);
        BinaryPrimitives.WriteUInt16LittleEndian(target, (ushort)keyLength);
        int at = 2 + keyLength;
        target[at] = (byte)entry.Type;
        int bits = entry.Type == StoredType.Int ? entry.IntValue : BitConverter.SingleToInt32Bits(entry.FloatValue);
        BinaryPrimitives.WriteInt32LittleEndian(target[(at + 1)..], bits);
        return at + 5;
    }

    private static string CheckHeader(ReadOnlySpan<byte> file, StoreFile kind)
    {
        if (file.Length < HeaderLength) return $"too short ({file.Length} bytes)";
        if (!IsMagic(file[..4], kind.Magic)) return $"not a {kind.Noun} file (bad magic)";
        uint version = BinaryPrimitives.ReadUInt32LittleEndian(file[4..]);
        if (version != Version) return $"unknown format version {version}";
        uint declared = BinaryPrimitives.ReadUInt32LittleEndian(file[8..]);
        if (declared != file.Length - HeaderLength)
            return $"length mismatch (header says {declared} bytes, file holds {file.Length - HeaderLength})";
        uint crc = BinaryPrimitives.ReadUInt32LittleEndian(file[12..]);
        if (crc != Crc32.Of(file[HeaderLength..])) return "checksum mismatch";
        return "";
    }

    private static bool IsMagic(ReadOnlySpan<byte> bytes, string magic)
    {
        for (int i = 0; i < 4; i++)
            if (bytes[i] != magic[i]) return false;
        return true;
    }

    private static StoredValue[]? TryReadPayload(ReadOnlySpan<byte> payload)
    {
        if (payload.Length < 4) return null;
        int count = BinaryPrimitives.ReadInt32LittleEndian(payload);
        // every entry takes at least 7 bytes, which also bounds the array we allocate
        if (count < 0 || count > (payload.Length - 4) / 7) return null;
        var entries = new StoredValue[count];
        var keys = new HashSet<string>(StringComparer.Ordinal);
        int at = 4;
        for (int i = 0; i < count; i++)
        {
            var entry = TryReadEntry(payload, ref at);
            if (entry is null || !keys.Add(entry.Value.Key)) return null;
            entries[i] = entry.Value;
        }
        return at == payload.Length ? entries : null;
    }

    private static StoredValue? TryReadEntry(ReadOnlySpan<byte> payload, ref int at)
    {
        if (payload.Length - at < 2) return null;
        int keyLength = BinaryPrimitives.ReadUInt16LittleEndian(payload[at..]);
        int end = at + 2 + keyLength + 5;
        if (end > payload.Length) return null;
        string key;
        try
        {
            key = StrictUtf8.GetString(payload.Slice(at + 2, keyLength));
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
        var type = (StoredType)payload[at + 2 + keyLength];
        int bits = BinaryPrimitives.ReadInt32LittleEndian(payload[(end - 4)..]);
        at = end;
        return type switch
        {
            StoredType.Int => StoredValue.OfInt(key, bits),
            StoredType.Float => StoredValue.OfFloat(key, BitConverter.Int32BitsToSingle(bits)),
            _ => null,
        };
    }
}
