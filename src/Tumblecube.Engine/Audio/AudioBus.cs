namespace Tumblecube.Engine;

/// <summary>The volume control of a group of voices. Changes glide, so that they never click.</summary>
public sealed class AudioBus
{
    private const float GlidePerFrame = 1 / (0.05f * AudioClip.SampleRate);

    private float? gain;

    public float Volume { get; set; } = 1;

    /// <summary>A muted bus plays on unheard.</summary>
    public bool IsMuted { get; set; }

    /// <summary>Scales the samples by the volume and adds them to the mix.</summary>
    internal void AddTo(Span<float> mix, ReadOnlySpan<float> samples)
    {
        float target = IsMuted ? 0 : Volume;
        float current = gain ?? target;
        for (int i = 0; i < mix.Length; i += AudioClip.Channels)
        {
            current += Math.Clamp(target - current, -GlidePerFrame, GlidePerFrame);
            mix[i] += samples[i] * current;
            mix[i + 1] += samples[i + 1] * current;
        }

        gain = current;
    }
}
