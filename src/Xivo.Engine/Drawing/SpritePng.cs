using System.Buffers.Binary;

namespace Xivo.Engine.Drawing;

/// <summary>PNG files that carry a sprite's nine-slice borders and density in a private chunk, so that baked art
/// keeps its corners when a bundle hands it back; any other PNG viewer simply skips the chunk.</summary>
public static class SpritePng
{
    private const int SignatureLength = 8;
    private const int ChunkOverhead = 12;
    private const int SliceDataLength = 20;
    private const float DensityScale = 100f;

    // Lower-case first and second letters: an ancillary, private chunk that decoders ignore.
    private static ReadOnlySpan<byte> SliceType => "slIc"u8;

    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>The sprite as PNG bytes with its borders and pixels per unit.</summary>
    public static byte[] Encode(Sprite sprite)
    {
        var png = PictureCodec.EncodePng(sprite);
        var data = new byte[SliceDataLength];
        var border = sprite.Border;
        BinaryPrimitives.WriteInt32BigEndian(data.AsSpan(0), border.Left);
        BinaryPrimitives.WriteInt32BigEndian(data.AsSpan(4), border.Bottom);
        BinaryPrimitives.WriteInt32BigEndian(data.AsSpan(8), border.Right);
        BinaryPrimitives.WriteInt32BigEndian(data.AsSpan(12), border.Top);
        BinaryPrimitives.WriteInt32BigEndian(data.AsSpan(16), (int)MathF.Round(sprite.PixelsPerUnit * DensityScale));

        // The chunk goes right after the header chunk, which every PNG starts with.
        var headerLength = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(SignatureLength));
        var headerEnd = SignatureLength + ChunkOverhead + headerLength;
        var result = new byte[png.Length + ChunkOverhead + SliceDataLength];
        png.AsSpan(0, headerEnd).CopyTo(result);
        var chunk = result.AsSpan(headerEnd, ChunkOverhead + SliceDataLength);
        BinaryPrimitives.WriteInt32BigEndian(chunk, SliceDataLength);
        SliceType.CopyTo(chunk[4..]);
        data.CopyTo(chunk[8..]);
        BinaryPrimitives.WriteUInt32BigEndian(chunk[(8 + SliceDataLength)..], Crc(chunk[4..(8 + SliceDataLength)]));
        png.AsSpan(headerEnd).CopyTo(result.AsSpan(headerEnd + chunk.Length));
        return result;
    }

    /// <summary>Decodes a PNG or JPEG; borders and density come from a sound slice chunk when there is one.</summary>
    public static Sprite? Decode(ReadOnlySpan<byte> bytes, string name = "") =>
        WithSlice(PictureCodec.Decode(bytes, name), bytes);

    /// <summary>As <see cref="Decode"/>, keeping the bytes to decode the pixels again after they were given back
    /// while not drawn; the bytes must not change.</summary>
    public static Sprite? DecodeKept(byte[] bytes, string name = "") =>
        WithSlice(PictureCodec.DecodeKept(bytes, name), bytes);

    /// <summary>As <see cref="DecodeKept"/>, reading only the size now and decoding the pixels when the picture is
    /// first drawn; null when the bytes do not start as a picture Skia reads, for the caller to decode them at once
    /// and report why.</summary>
    public static Sprite? DecodeLater(byte[] bytes, string name = "") =>
        WithSlice(PictureCodec.DecodeLater(bytes, name), bytes);

    private static Sprite? WithSlice(Sprite? sprite, ReadOnlySpan<byte> bytes)
    {
        if (sprite != null && FindSlice(bytes) is { } slice)
        {
            (sprite.Border, sprite.PixelsPerUnit) = slice;
        }

        return sprite;
    }

    private static (SpriteBorder Border, float PixelsPerUnit)? FindSlice(ReadOnlySpan<byte> bytes)
    {
        var at = SignatureLength;
        while (at + ChunkOverhead <= bytes.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes[at..]);
            if (length < 0 || at + ChunkOverhead + (long)length > bytes.Length)
            {
                return null;
            }

            var typeAndData = bytes.Slice(at + 4, 4 + length);
            if (typeAndData[..4].SequenceEqual(SliceType) && length == SliceDataLength
                && Crc(typeAndData) == BinaryPrimitives.ReadUInt32BigEndian(bytes[(at + 8 + length)..]))
            {
                return Read(typeAndData[4..]);
            }

            at += ChunkOverhead + length;
        }

        return null;
    }

    private static (SpriteBorder, float)? Read(ReadOnlySpan<byte> data)
    {
        var left = BinaryPrimitives.ReadInt32BigEndian(data);
        var bottom = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
        var right = BinaryPrimitives.ReadInt32BigEndian(data[8..]);
        var top = BinaryPrimitives.ReadInt32BigEndian(data[12..]);
        var border = new SpriteBorder(left, bottom, right, top);
        var density = BinaryPrimitives.ReadInt32BigEndian(data[16..]) / DensityScale;
        var sane = border.Left >= 0 && border.Bottom >= 0 && border.Right >= 0 && border.Top >= 0 && density > 0;
        return sane ? (border, density) : null;
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < table.Length; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
