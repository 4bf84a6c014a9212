namespace Tumblecube.Engine;

/// <summary>A stereo time line on which signals are laid out, and then mastered into the samples of an <see cref="AudioClip"/>.</summary>
public sealed class Track
{
    private const float PeakCeiling = 0.9f;
    private const float Silence = 0.002f;
    private const float RumbleHertz = 30;
    private const int StereoSpread = 31;
    private const int StretchFrames = 8192;
    private const int FadeOutFrames = AudioClip.SampleRate / 50;

    private readonly List<(int Start, Signal Signal, float Level, float Pan)> parts = [];

    private int RingingFrames => parts.Max(part => part.Start + part.Signal.Samples.Length) + ToFrames(Reverb.TailSeconds);

    /// <summary>Lays a signal at a time in seconds. Pan runs from -1 (left) to 1 (right).</summary>
    public Track Add(float at, Signal signal, float level = 1, float pan = 0)
    {
        parts.Add((ToFrames(at), signal, level, pan));
        return this;
    }

    /// <summary>Masters a sound that ends when its reverberation has died away.</summary>
    /// <param name="loudness">What <see cref="Loudness.Of"/> should measure; less if the peaks leave no room for that.</param>
    /// <param name="reverb">The level of the room; 0 is dry.</param>
    public Half[] ToOneShot(float loudness, float reverb)
    {
        Half[] samples = Normalise(MixDown(RingingFrames, reverb), loudness);
        int frames = (Array.FindLastIndex(samples, sample => Math.Abs((float)sample) > Silence) / AudioClip.Channels) + FadeOutFrames;
        Array.Resize(ref samples, frames * AudioClip.Channels);
        for (int i = 0; i < FadeOutFrames * AudioClip.Channels; i++)
        {
            samples[^(i + 1)] *= (Half)((float)(i / AudioClip.Channels) / FadeOutFrames);
        }

        return samples;
    }

    /// <summary>Masters a loop of an exact length. What rings on past its end is heard over its start, so it has no seam.</summary>
    public Half[] ToLoop(float seconds, float loudness, float reverb) => Normalise(MixDown(ToFrames(seconds), reverb), loudness);

    private static int ToFrames(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    private static Half[] Normalise(Half[] samples, float loudness)
    {
        float gain = Math.Min(loudness / Loudness.Of(samples), PeakCeiling / Loudness.PeakOf(samples));
        foreach (ref var sample in samples.AsSpan())
        {
            sample = (Half)((float)sample * gain);
        }

        return samples;
    }

    /// <summary>Mixes into so many frames, wrapping round. It goes stretch by stretch, as a whole tune takes tens of megabytes.</summary>
    private Half[] MixDown(int frames, float reverb)
    {
        int end = RingingFrames;
        Half[] samples = new Half[frames * AudioClip.Channels];
        float[] buffer = new float[StretchFrames];
        for (int side = 0; side < AudioClip.Channels; side++)
        {
            var room = new Reverb(reverb, side * StereoSpread);
            var rumbleFilter = new HighPass(RumbleHertz);
            for (int first = 0; first < end; first += StretchFrames)
            {
                var stretch = buffer.AsSpan(0, Math.Min(StretchFrames, end - first));
                MixStretch(stretch, first, direction: (2 * side) - 1);
                room.Apply(stretch);
                for (int i = 0; i < stretch.Length; i++)
                {
                    samples[((first + i) % frames * AudioClip.Channels) + side] += (Half)rumbleFilter.Next(stretch[i]);
                }
            }
        }

        return samples;
    }

    private void MixStretch(Span<float> stretch, int first, int direction)
    {
        stretch.Clear();
        foreach (var (start, signal, level, pan) in parts)
        {
            float gain = level * MathF.Sqrt(1 + (direction * pan));
            var source = signal.Samples;
            int end = Math.Min(start + source.Length, first + stretch.Length);
            for (int frame = Math.Max(start, first); frame < end; frame++)
            {
                stretch[frame - first] += source[frame - start] * gain;
            }
        }
    }
}
