namespace Tumblecube.Engine;

/// <summary>A stretch of mono sound. Start from a tone or a noise and shape it; each shaping step changes the signal in place.</summary>
public sealed class Signal
{
    private const float Step = 1f / AudioClip.SampleRate;

    /// <summary>Overtones above this would be shrill, and soon alias.</summary>
    private const float HighestOvertone = 15_000;

    private readonly float[] samples;

    private Signal(float seconds) => samples = new float[(int)(seconds * AudioClip.SampleRate)];

    internal ReadOnlySpan<float> Samples => samples;

    /// <summary>A note that glides through the given frequencies, which are spread evenly over its length.</summary>
    public static Signal Tone(ReadOnlySpan<Overtone> timbre, float seconds, params ReadOnlySpan<float> hertz) =>
        Tone(timbre, seconds, vibrato: default, hertz);

    /// <summary>A gliding note whose pitch also wavers, by <c>Depth</c> as a share of its frequency.</summary>
    public static Signal Tone(
        ReadOnlySpan<Overtone> timbre, float seconds, (float Rate, float Depth) vibrato, params ReadOnlySpan<float> hertz)
    {
        var signal = new Signal(seconds);
        float[] samples = signal.samples;
        double[] phases = new double[samples.Length];
        double phase = 0;
        float highest = 0;
        for (int i = 0; i < phases.Length; i++)
        {
            float waver = vibrato.Depth * MathF.Sin(MathF.Tau * vibrato.Rate * i * Step);
            float frequency = Glide(hertz, (float)i / phases.Length) * (1 + waver);
            highest = Math.Max(highest, frequency);
            phases[i] = phase;
            phase += Math.Tau * frequency * Step;
        }

        foreach (var (ratio, level, damping) in timbre)
        {
            double amplitude = highest * ratio < HighestOvertone ? level : 0;
            double keep = Math.Exp(-damping * Step);
            for (int i = 0; i < samples.Length && amplitude > 1e-5; i++)
            {
                samples[i] += (float)(amplitude * Math.Sin(phases[i] * ratio));
                amplitude *= keep;
            }
        }

        return signal;
    }

    /// <summary>
    /// A band of noise, about as loud as a tone, whose centre glides through the given frequencies.
    /// A resonance below 1 is a wide hiss; at 10 it whistles. The same arguments give the same noise.
    /// </summary>
    public static Signal Noise(float resonance, float seconds, params ReadOnlySpan<float> hertz)
    {
        var signal = new Signal(seconds);
        float[] samples = signal.samples;
        var dice = new Dice(samples.Length + (int)hertz[0]);
        var first = default(BandPass);
        var second = default(BandPass);
        for (int i = 0; i < samples.Length; i++)
        {
            float centre = Glide(hertz, (float)i / samples.Length);
            float tuning = MathF.Tan(MathF.PI * centre * Step);

            // A narrow band holds less of the noise's power.
            float makeUp = MathF.Sqrt(resonance / (4 * centre * Step));
            samples[i] = makeUp * second.Next(first.Next(dice.Range(-1f, 1f), tuning, resonance), tuning, resonance);
        }

        return signal;
    }

    /// <summary>Fades in and out over the given seconds.</summary>
    public Signal Fade(float attack, float release)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= Smooth(i * Step / attack) * Smooth((samples.Length - 1 - i) * Step / release);
        }

        return this;
    }

    /// <summary>Starts at once and dies away over the whole length, like something struck.</summary>
    public Signal Strike(float attack = 0.002f)
    {
        const float timeConstants = 4.5f;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= MathF.Exp(-timeConstants * i / samples.Length);
        }

        return Fade(attack, release: samples.Length * Step / 4);
    }

    /// <summary>Makes the loudness flutter; at depth 1 it falls silent between the beats.</summary>
    public Signal Tremolo(float rate, float depth)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= 1 - (depth * (1 - MathF.Cos(MathF.Tau * rate * i * Step)) / 2);
        }

        return this;
    }

    /// <summary>Mixes in another signal from the start, as far as this one reaches.</summary>
    public Signal With(Signal other, float level)
    {
        for (int i = 0; i < Math.Min(samples.Length, other.samples.Length); i++)
        {
            samples[i] += other.samples[i] * level;
        }

        return this;
    }

    /// <summary>Rounds off the peaks, which adds the overtones that let a small speaker play a deep sound.</summary>
    public Signal Saturate(float drive)
    {
        foreach (ref float sample in samples.AsSpan())
        {
            sample = MathF.Tanh(sample * drive);
        }

        return this;
    }

    private static float Smooth(float x) => x >= 1 ? 1 : x * x * (3 - (2 * x));

    private static float Glide(ReadOnlySpan<float> points, float progress)
    {
        float place = progress * (points.Length - 1);
        int index = (int)place;
        return index + 1 < points.Length ? points[index] * MathF.Pow(points[index + 1] / points[index], place - index) : points[^1];
    }

    /// <summary>A state-variable filter, which stays stable while its centre moves.</summary>
    private struct BandPass
    {
        private float bandState;
        private float lowState;

        public float Next(float input, float tuning, float resonance)
        {
            float band = (bandState + (tuning * (input - lowState))) / (1 + (tuning * (tuning + (1 / resonance))));
            lowState += 2 * tuning * band;
            bandState = (2 * band) - bandState;
            return band / resonance;
        }
    }
}
