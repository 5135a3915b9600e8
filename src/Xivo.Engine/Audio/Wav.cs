/*
 * Converts between WAV bytes and interleaved float samples without touching files or keeping
 * state. Decode checks the outer header, then walks the chunks, remembering the format fields
 * until it meets the data chunk, which it hands to the private Samples method for validation and
 * conversion. The format chunk must therefore come before the data. Input it can't read gives null
 * rather than an exception. Encode goes the other way and writes one fixed layout, a 44-byte
 * header followed by 16-bit PCM.
 */
using System.Buffers.Binary;
using System.Text;

namespace Xivo.Engine.Audio;

/// <summary>Reads and writes RIFF WAVE files: 16-bit PCM and 32-bit float, mono or stereo.</summary>
public static class Wav
{
    public const int DefaultSampleRate = 44100;

    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;
    private const int HeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int MinimumFormatSize = 16;
    /// <summary>
    /// Offset within the format chunk's body where an extensible header stores the actual format
    /// code, as the first two bytes of a longer identifier.
    /// </summary>
    private const int ExtensibleSubFormatOffset = 24;
    private const int MaximumSampleRate = 384000;
    private const float PcmScale = 32768f;

    /// <summary>Interleaved samples, rate and channel count; null for anything malformed or unsupported.</summary>
    public static (float[] Samples, int SampleRate, int Channels)? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < HeaderSize || !Tag(bytes, 0, "RIFF") || !Tag(bytes, 8, "WAVE"))
        {
            return null;
        }

        // Format 0 means that no format chunk has been read yet.
        ushort format = 0, channels = 0, bits = 0;
        var rate = 0;
        var position = HeaderSize;
        while (position + ChunkHeaderSize <= bytes.Length)
        {
            // Read as unsigned so that a size with its top bit set doesn't turn negative and break
            // the slicing below.
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes[(position + 4)..]);
            var body = position + ChunkHeaderSize;
            // A chunk that claims more than the file holds is cut to the bytes present, so a
            // truncated sound still decodes up to where it stops.
            var available = (int)Math.Min(size, (uint)(bytes.Length - body));
            if (Tag(bytes, position, "fmt "))
            {
                if (available < MinimumFormatSize)
                {
                    return null;
                }

                var fmt = bytes.Slice(body, available);
                format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
                // Without the sub-format field the code stays extensible, which Samples rejects.
                if (format == FormatExtensible && available >= ExtensibleSubFormatOffset + 2)
                {
                    format = BinaryPrimitives.ReadUInt16LittleEndian(fmt[ExtensibleSubFormatOffset..]);
                }
            }
            else if (Tag(bytes, position, "data"))
            {
                // Decoding ends at the first data chunk; later chunks are not read. An empty one
                // after a valid format gives an empty sample array, not null.
                return format == 0 ? null : Samples(bytes.Slice(body, available), format, channels, rate, bits);
            }

            // Chunks are padded to an even size.
            position = body + (int)Math.Min(size + (size & 1), (uint)(bytes.Length - body));
        }

        return null;
    }

    /// <summary>16-bit PCM WAV bytes of interleaved samples (clamped to -1..1).</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate, int channels)
    {
        const int bytesPerSample = 2;
        var dataSize = samples.Length * bytesPerSample;
        // The header adds up to 12 + 8 + 16 + 8 = 44 bytes, which the fixed offsets below rely on.
        // One second of mono at 44100 Hz takes 88200 more, 88244 in all.
        var bytes = new byte[HeaderSize + ChunkHeaderSize + MinimumFormatSize + ChunkHeaderSize + dataSize];
        var span = bytes.AsSpan();
        Encoding.ASCII.GetBytes("RIFF", span);
        // The RIFF size leaves out its own tag and size field, hence the 8.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], bytes.Length - 8);
        Encoding.ASCII.GetBytes("WAVEfmt ", span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], MinimumFormatSize);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], FormatPcm);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second, then bytes per frame: 88200 and 2 for mono at 44100 Hz.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * bytesPerSample);
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], (ushort)(channels * bytesPerSample));
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data", span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        var data = span[44..];
        for (var i = 0; i < samples.Length; i++)
        {
            // Scaling by 32767 lets 1 fit in a short. Clamping comes before the cast, so a sample
            // of 2 becomes 32767 instead of wrapping round.
            var value = (short)Math.Clamp(MathF.Round(samples[i] * (PcmScale - 1)), short.MinValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(data[(i * bytesPerSample)..], value);
        }

        return bytes;
    }

    private static (float[], int, int)? Samples(ReadOnlySpan<byte> data, ushort format, ushort channels, int rate,
        ushort bits)
    {
        // Checked before any conversion, since the frame arithmetic below divides by the channel
        // count.
        if (channels is < 1 or > 2 || rate is <= 0 or > MaximumSampleRate)
        {
            return null;
        }

        if (format == FormatPcm && bits == 16)
        {
            // Rounds down to whole frames: 7 bytes of stereo hold 3 samples, of which 2 are kept,
            // so left and right stay paired.
            var count = data.Length / 2 / channels * channels;
            var samples = new float[count];
            for (var i = 0; i < count; i++)
            {
                // Dividing by 32768 maps the lowest short to exactly -1 and the highest to just
                // under 1.
                samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2)..]) / PcmScale;
            }

            return (samples, rate, channels);
        }

        if (format == FormatFloat && bits == 32)
        {
            var count = data.Length / 4 / channels * channels;
            var samples = new float[count];
            for (var i = 0; i < count; i++)
            {
                var value = BinaryPrimitives.ReadSingleLittleEndian(data[(i * 4)..]);
                // Clamp would let NaN through, and one such sample would spoil every sum it is
                // mixed into, so non-finite values become silence.
                samples[i] = float.IsFinite(value) ? Math.Clamp(value, -1f, 1f) : 0f;
            }

            return (samples, rate, channels);
        }

        // Other encodings, such as 8-bit or 24-bit PCM, end here.
        return null;
    }

    /// <summary>
    /// Expects a four-character ASCII tag; the length test comes first, so a tag running past the
    /// end is false rather than an exception.
    /// </summary>
    private static bool Tag(ReadOnlySpan<byte> bytes, int at, string tag) =>
        at + 4 <= bytes.Length && bytes[at] == tag[0] && bytes[at + 1] == tag[1] && bytes[at + 2] == tag[2]
        && bytes[at + 3] == tag[3];
}
