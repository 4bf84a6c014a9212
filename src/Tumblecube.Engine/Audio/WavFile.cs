/*
 * Converts between 16-bit PCM WAV bytes and interleaved Half samples, and keeps no state between
 * calls. Read looks up its two chunks by name through Chunk, so other chunks may stand before or
 * between them, and gives null unless the format matches. Write puts out one fixed header and then
 * the samples.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tumblecube.Engine;

/// <summary>Writes and reads 16-bit stereo WAV files at the mixer's rate.</summary>
public static class WavFile
{
    private const int FormatChunkBytes = 16;
    /// <summary>
    /// The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 8 + 16 for the format chunk and
    /// 8 for the data chunk's header make 36.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const short PcmFormat = 1;
    private const short BytesPerFrame = AudioClip.Channels * sizeof(short);

    /// <summary>The samples of a file, or null when it is no WAV file of this one format.</summary>
    public static Half[]? Read(ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        // The length test comes first because a missing chunk is an empty span, which the reads
        // after it would throw on.
        if (format.Length < FormatChunkBytes
            || BinaryPrimitives.ReadInt16LittleEndian(format) != PcmFormat
            || BinaryPrimitives.ReadInt16LittleEndian(format[2..]) != AudioClip.Channels
            || BinaryPrimitives.ReadInt32LittleEndian(format[4..]) != AudioClip.SampleRate
            || BinaryPrimitives.ReadInt16LittleEndian(format[12..]) != BytesPerFrame)
        {
            return null;
        }

        var data = Chunk(file, "data"u8);
        // Dividing before multiplying drops an incomplete last frame: 10 bytes at 4 a frame give 2
        // frames, so 4 samples.
        Half[] samples = new Half[data.Length / BytesPerFrame * AudioClip.Channels];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (Half)(BinaryPrimitives.ReadInt16LittleEndian(data[(i * sizeof(short))..]) / (float)short.MaxValue);
        }

        return samples.Length > 0 ? samples : null;
    }

    public static void Write(Stream stream, ReadOnlySpan<Half> samples)
    {
        // Disposing the writer flushes it but leaves the stream open for the caller.
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        int dataBytes = samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(PcmFormat);
        writer.Write((short)AudioClip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (float sample in samples)
        {
            // Clamping first keeps the product within ±32767, so the cast cannot overflow.
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }

    /// <summary>As much of the first chunk of that name as the file holds; empty when it has none.</summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        const int FileHeaderBytes = 12, ChunkHeaderBytes = 8;
        for (int start = FileHeaderBytes; start + ChunkHeaderBytes <= file.Length;)
        {
            var rest = file[(start + ChunkHeaderBytes)..];
            // The size follows the four-letter name. Capping it at what remains keeps the cast and
            // the slice in range when a file is cut short or overstates it.
            int length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file[(start + name.Length)..]), rest.Length);
            if (file[start..].StartsWith(name))
            {
                return rest[..length];
            }

            // Chunks begin at even offsets.
            start += ChunkHeaderBytes + length + (length % 2);
        }

        return [];
    }
}
