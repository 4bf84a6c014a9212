namespace Tumblecube.Engine;

/// <summary>A gentle filter that takes away what lies below a frequency.</summary>
internal struct HighPass(float hertz)
{
    private readonly float rate = 1 - MathF.Exp(-MathF.Tau * hertz / AudioClip.SampleRate);
    private float low;

    public float Next(float sample)
    {
        low += (sample - low) * rate;
        return sample - low;
    }
}
