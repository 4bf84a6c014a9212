namespace Tumblecube.Engine;

/// <summary>One playing of a clip. The default value is a free voice.</summary>
internal struct Voice(AudioClip clip, bool loops)
{
    private const float FadePerFrame = 1 / (0.02f * AudioClip.SampleRate);

    private float gain = 1;
    private bool isReleased;

    public AudioClip? Clip { get; private set; } = clip;

    /// <summary>The index of the next sample.</summary>
    public int Position { get; private set; }

    /// <summary>Whether the voice plays and has not been told to stop.</summary>
    public readonly bool IsHeld => Clip is not null && !isReleased;

    /// <summary>Fades the voice out quickly; cutting it off would click.</summary>
    public void Release()
    {
        isReleased = true;
        if (Position == 0)
        {
            Clip = null;
        }
    }

    /// <summary>Adds the next samples to the mix. A clip that is still being rendered is waited for in silence.</summary>
    public void AddTo(Span<float> mix)
    {
        if (Clip is not { IsRendered: true })
        {
            return;
        }

        var samples = Clip.Render();
        for (int i = 0; i < mix.Length; i += AudioClip.Channels)
        {
            if (loops && Position == samples.Length)
            {
                Position = 0;
            }

            if (Position == samples.Length || gain <= 0)
            {
                Clip = null;
                return;
            }

            mix[i] += (float)samples[Position++] * gain;
            mix[i + 1] += (float)samples[Position++] * gain;
            gain -= isReleased ? FadePerFrame : 0;
        }
    }
}
