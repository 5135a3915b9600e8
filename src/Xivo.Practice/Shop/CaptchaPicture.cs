/*
 * Renders text into an RGBA pixel buffer and encodes that buffer as a PNG in memory, with no
 * imaging library. Draw fills the ground, scatters dots, stamps the glyphs through Put, then hands
 * the buffer to Png. Png writes the signature and three chunks through Chunk, which adds the
 * length and the checksum from Crc. The only shared state is two static tables that are read and
 * never changed after start-up, so calls do not affect one another.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Xivo.Practice;

/// <summary>Draws a captcha's letters as a small PNG: block capitals on a dark ground, each letter a little
/// higher or lower, with a scatter of dots.</summary>
internal static class CaptchaPicture
{
    private const int Scale = 5;
    private const int GlyphWidth = 5;
    private const int GlyphHeight = 7;
    private const int Width = 150;
    private const int Height = 56;
    /// <summary>
    /// Counts the dots drawn, not the dots seen: two may land on the same pixel, and letters cover
    /// those beneath them.
    /// </summary>
    private const int Dots = 90;

    // Rows of each glyph, top first, five bits each.
    private static readonly Dictionary<char, byte[]> Glyphs = new()
    {
        ['A'] = [0x0E, 0x11, 0x11, 0x1F, 0x11, 0x11, 0x11],
        ['B'] = [0x1E, 0x11, 0x11, 0x1E, 0x11, 0x11, 0x1E],
        ['C'] = [0x0E, 0x11, 0x10, 0x10, 0x10, 0x11, 0x0E],
        ['D'] = [0x1E, 0x11, 0x11, 0x11, 0x11, 0x11, 0x1E],
        ['E'] = [0x1F, 0x10, 0x10, 0x1E, 0x10, 0x10, 0x1F],
        ['F'] = [0x1F, 0x10, 0x10, 0x1E, 0x10, 0x10, 0x10],
        ['G'] = [0x0E, 0x11, 0x10, 0x17, 0x11, 0x11, 0x0F],
        ['H'] = [0x11, 0x11, 0x11, 0x1F, 0x11, 0x11, 0x11],
        ['J'] = [0x07, 0x02, 0x02, 0x02, 0x02, 0x12, 0x0C],
        ['K'] = [0x11, 0x12, 0x14, 0x18, 0x14, 0x12, 0x11],
        ['L'] = [0x10, 0x10, 0x10, 0x10, 0x10, 0x10, 0x1F],
        ['M'] = [0x11, 0x1B, 0x15, 0x15, 0x11, 0x11, 0x11],
        ['N'] = [0x11, 0x11, 0x19, 0x15, 0x13, 0x11, 0x11],
        ['P'] = [0x1E, 0x11, 0x11, 0x1E, 0x10, 0x10, 0x10],
        ['Q'] = [0x0E, 0x11, 0x11, 0x11, 0x15, 0x12, 0x0D],
        ['R'] = [0x1E, 0x11, 0x11, 0x1E, 0x14, 0x12, 0x11],
        ['S'] = [0x0F, 0x10, 0x10, 0x0E, 0x01, 0x01, 0x1E],
        ['T'] = [0x1F, 0x04, 0x04, 0x04, 0x04, 0x04, 0x04],
        ['U'] = [0x11, 0x11, 0x11, 0x11, 0x11, 0x11, 0x0E],
        ['V'] = [0x11, 0x11, 0x11, 0x11, 0x11, 0x0A, 0x04],
        ['W'] = [0x11, 0x11, 0x11, 0x15, 0x15, 0x15, 0x0A],
        ['X'] = [0x11, 0x11, 0x0A, 0x04, 0x0A, 0x11, 0x11],
        ['Y'] = [0x11, 0x11, 0x11, 0x0A, 0x04, 0x04, 0x04],
        ['Z'] = [0x1F, 0x01, 0x02, 0x04, 0x08, 0x10, 0x1F],
        ['2'] = [0x0E, 0x11, 0x01, 0x02, 0x04, 0x08, 0x1F],
        ['3'] = [0x1F, 0x02, 0x04, 0x02, 0x01, 0x11, 0x0E],
        ['4'] = [0x02, 0x06, 0x0A, 0x12, 0x1F, 0x02, 0x02],
        ['5'] = [0x1F, 0x10, 0x1E, 0x01, 0x01, 0x11, 0x0E],
        ['6'] = [0x06, 0x08, 0x10, 0x1E, 0x11, 0x11, 0x0E],
        ['7'] = [0x1F, 0x01, 0x02, 0x04, 0x08, 0x08, 0x08],
        ['8'] = [0x0E, 0x11, 0x11, 0x0E, 0x11, 0x11, 0x0E],
        ['9'] = [0x0E, 0x11, 0x11, 0x0F, 0x01, 0x02, 0x0C],
    };

    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>
    /// Characters are looked up exactly as given, so lower case and characters without a glyph,
    /// such as I, O, 0 and 1, leave a blank slot. The slot still counts towards the centring,
    /// because the layout uses the text's full length.
    /// </summary>
    public static byte[] Draw(string text)
    {
        // Four bytes a pixel, row by row from the top, which is the sample order Png later
        // declares in its header.
        var pixels = new byte[Width * Height * 4];
        for (var i = 0; i < Width * Height; i++)
            Put(pixels, i % Width, i / Width, 0x1E, 0x12, 0x33);
        // Dots go in after the ground and before the letters; drawn later, they would punch holes
        // in the glyphs.
        for (var i = 0; i < Dots; i++)
            Put(pixels, RandomNumberGenerator.GetInt32(Width), RandomNumberGenerator.GetInt32(Height), 0x8A, 0x5E, 0x22);
        // A slot is five glyph columns and two empty ones, scaled: 7 * 5 = 35 pixels.
        var step = (GlyphWidth + 2) * Scale;
        // The last letter's gap is added back so that only visible columns are centred. Four
        // letters give (150 - 140 + 10) / 2 = 10, so they span 10 to 139. Five give -7, and Put
        // clips what falls outside.
        var left = (Width - (text.Length * step) + (2 * Scale)) / 2;
        for (var c = 0; c < text.Length; c++)
        {
            if (!Glyphs.TryGetValue(text[c], out var rows))
                continue;
            // The upper bound is exclusive, so the shift is -4 to 4 around 10. A letter's top is
            // then 6 to 14 and its last row at most 48, inside the 56 rows.
            var top = ((Height - (GlyphHeight * Scale)) / 2) + RandomNumberGenerator.GetInt32(-4, 5);
            for (var y = 0; y < GlyphHeight * Scale; y++)
            {
                for (var x = 0; x < GlyphWidth * Scale; x++)
                {
                    // Dividing by Scale makes a 5 by 5 block of each glyph bit. Bit 4 is the
                    // leftmost column, so the shift runs from 4 down to 0: row 0x10 of L lights
                    // only the first column.
                    if ((rows[y / Scale] >> (GlyphWidth - 1 - (x / Scale)) & 1) == 1)
                        Put(pixels, left + (c * step) + x, top + y, 0xFF, 0xE9, 0xA8);
                }
            }
        }
        return Png(pixels);
    }

    private static void Put(byte[] pixels, int x, int y, byte r, byte g, byte b)
    {
        // Clipping matters for x as well as y: without it, an x past the right edge would land on
        // the next row instead of failing.
        if (x < 0 || y < 0 || x >= Width || y >= Height)
            return;
        var at = ((y * Width) + x) * 4;
        (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (r, g, b, 0xFF);
    }

    /// <summary>
    /// Expects exactly Width * Height * 4 bytes in Put's layout. Chunk order is fixed by the
    /// format: IHDR first, then IDAT, with IEND last.
    /// </summary>
    private static byte[] Png(byte[] pixels)
    {
        using var output = new MemoryStream();
        output.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        // Bytes 8 and 9 mean 8 bits a sample and RGBA colour. The last three stay zero: standard
        // compression, standard filtering and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        (header[8], header[9]) = (8, 6);
        Chunk(output, "IHDR", header);
        using (var raw = new MemoryStream())
        {
            // The inner using must end before raw is read, because disposing the stream writes the
            // final compressed block and checksum.
            using (var zlib = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
            {
                for (var y = 0; y < Height; y++)
                {
                    // A PNG row starts with its filter type; 0 means the bytes follow unfiltered.
                    // A row is therefore 601 bytes before compression.
                    zlib.WriteByte(0);
                    zlib.Write(pixels, y * Width * 4, Width * 4);
                }
            }
            Chunk(output, "IDAT", raw.ToArray());
        }
        Chunk(output, "IEND", []);
        return output.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers the type and the data. An empty
    /// chunk such as IEND still carries a length of 0 and a checksum.
    /// </summary>
    private static void Chunk(Stream output, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);
        var named = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        output.Write(named);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(named));
        output.Write(number);
    }

    /// <summary>
    /// CRC-32 as PNG requires it: start from all ones, fold in one byte at a time through the
    /// table, and invert at the end.
    /// </summary>
    private static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            // Eight shifts work out the effect of one low byte in advance, using the bit-reversed
            // CRC-32 polynomial; entry 1 becomes 0x77073096.
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
