namespace Tumblecube.Engine;

/// <summary>Turns a loud passage down as a whole and lets it back up slowly, which keeps the shape of its waves.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1 / (0.25f * AudioClip.SampleRate);

    private float gain = 1;

    public void Apply(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i += AudioClip.Channels)
        {
            float peak = Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1]));
            gain += (1 - gain) * RecoveryPerFrame;
            if (peak * gain > Ceiling)
            {
                gain = Ceiling / peak;
            }

            samples[i] *= gain;
            samples[i + 1] *= gain;
        }
    }
}
