using System.Text;

namespace Tumblecube.Engine;

/// <summary>Writes samples as a 16-bit stereo WAV file.</summary>
public static class WavFile
{
    private const int FormatChunkBytes = 16;
    private const int HeaderBytesAfterSize = 36;
    private const short PcmFormat = 1;
    private const short BytesPerFrame = AudioClip.Channels * sizeof(short);

    public static void Write(Stream stream, ReadOnlySpan<float> samples)
    {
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
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }
}
