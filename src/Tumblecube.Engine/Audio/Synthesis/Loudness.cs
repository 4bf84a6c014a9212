namespace Tumblecube.Engine;

/// <summary>Measures stereo samples, on a scale where 1 is the most that a device can play.</summary>
public static class Loudness
{
    private const int WindowFrames = AudioClip.SampleRate / 10;
    private const float BassHertz = 150;

    /// <summary>The root mean square of the loudest tenth of a second. Bass counts for less, as it does to the ear.</summary>
    public static float Of(ReadOnlySpan<Half> samples)
    {
        var left = new HighPass(BassHertz);
        var right = new HighPass(BassHertz);
        float[] window = new float[WindowFrames];
        double energy = 0;
        double most = 0;
        for (int frame = 0; frame < samples.Length / AudioClip.Channels; frame++)
        {
            int i = frame * AudioClip.Channels;
            ref float power = ref window[frame % WindowFrames];
            energy -= power;
            power = new Vector2(left.Next((float)samples[i]), right.Next((float)samples[i + 1])).LengthSquared();
            energy += power;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / (WindowFrames * AudioClip.Channels));
    }

    public static float PeakOf(ReadOnlySpan<Half> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }
}
