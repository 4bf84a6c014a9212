namespace Tumblecube.Engine;

/// <summary>A stereo time line on which signals are laid out, and then mastered into the samples of an <see cref="AudioClip"/>.</summary>
public sealed class Track
{
    private const float PeakCeiling = 0.9f;
    private const float Silence = 0.002f;
    private const float RumbleHertz = 30;
    private const int StereoSpread = 31;
    private const int FadeOutFrames = AudioClip.SampleRate / 50;

    private readonly List<(int Start, Signal Signal, float Level, float Pan)> parts = [];

    /// <summary>Lays a signal at a time in seconds. Pan runs from -1 (left) to 1 (right).</summary>
    public Track Add(float at, Signal signal, float level = 1, float pan = 0)
    {
        parts.Add((ToFrames(at), signal, level, pan));
        return this;
    }

    /// <summary>Masters a sound that ends when its reverberation has died away.</summary>
    /// <param name="loudness">What <see cref="Loudness.Of"/> should measure; less if the peaks leave no room for that.</param>
    /// <param name="reverb">The level of the room; 0 is dry.</param>
    public float[] ToOneShot(float loudness, float reverb)
    {
        float[] samples = Normalise(MixDown(reverb), loudness);
        int frames = (Array.FindLastIndex(samples, sample => Math.Abs(sample) > Silence) / AudioClip.Channels) + FadeOutFrames;
        Array.Resize(ref samples, frames * AudioClip.Channels);
        for (int i = 0; i < FadeOutFrames * AudioClip.Channels; i++)
        {
            samples[^(i + 1)] *= (float)(i / AudioClip.Channels) / FadeOutFrames;
        }

        return samples;
    }

    /// <summary>Masters a loop of an exact length. What rings on past its end is heard over its start, so it has no seam.</summary>
    public float[] ToLoop(float seconds, float loudness, float reverb)
    {
        float[] open = MixDown(reverb);
        float[] loop = new float[ToFrames(seconds) * AudioClip.Channels];
        for (int i = 0; i < open.Length; i++)
        {
            loop[i % loop.Length] += open[i];
        }

        return Normalise(loop, loudness);
    }

    private static int ToFrames(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    private static float[] Normalise(float[] samples, float loudness)
    {
        float gain = Math.Min(loudness / Loudness.Of(samples), PeakCeiling / Loudness.PeakOf(samples));
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= gain;
        }

        return samples;
    }

    private float[] MixDown(float reverb)
    {
        int frames = parts.Max(part => part.Start + part.Signal.Samples.Length) + ToFrames(Reverb.TailSeconds);
        float[] samples = new float[frames * AudioClip.Channels];
        for (int side = 0; side < AudioClip.Channels; side++)
        {
            float[] channel = MixChannel(frames, direction: (2 * side) - 1);
            Reverb.Apply(channel, reverb, side * StereoSpread);
            var rumbleFilter = new HighPass(RumbleHertz);
            for (int i = 0; i < frames; i++)
            {
                samples[(i * AudioClip.Channels) + side] = rumbleFilter.Next(channel[i]);
            }
        }

        return samples;
    }

    private float[] MixChannel(int frames, int direction)
    {
        float[] channel = new float[frames];
        foreach (var (start, signal, level, pan) in parts)
        {
            float gain = level * MathF.Sqrt(1 + (direction * pan));
            var source = signal.Samples;
            for (int i = 0; i < source.Length; i++)
            {
                channel[start + i] += source[i] * gain;
            }
        }

        return channel;
    }
}
