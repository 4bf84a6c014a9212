namespace Tumblecube.Engine;

/// <summary>A small, warm room for one channel: parallel echoes that lose their treble, smeared by two all-pass filters.</summary>
/// <param name="level">How much of the room is heard.</param>
/// <param name="spread">In samples. Channels with different spreads sound wide.</param>
internal sealed class Reverb(float level, int spread)
{
    /// <summary>How long the room takes to fall silent.</summary>
    public const float TailSeconds = 1.2f;

    private const float Feedback = 0.74f;
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.5f;

    // In samples. They are primes, so that no two echoes pile up into a ringing note.
    private static readonly int[] EchoDelays = [1087, 1259, 1399, 1543, 1697, 1861];
    private static readonly int[] DiffusionDelays = [229, 557];

    private readonly DelayLine[] echoes = [.. EchoDelays.Select(delay => new DelayLine(delay + spread))];
    private readonly DelayLine[] diffusers = [.. DiffusionDelays.Select(delay => new DelayLine(delay + spread))];

    /// <summary>Adds the room to the channel's next stretch.</summary>
    public void Apply(Span<float> stretch)
    {
        foreach (ref float sample in stretch)
        {
            float room = 0;
            foreach (var echo in echoes)
            {
                room += echo.Echo(sample);
            }

            foreach (var diffuser in diffusers)
            {
                room = diffuser.Diffuse(room);
            }

            sample += room * level / echoes.Length;
        }
    }

    private sealed class DelayLine(int delay)
    {
        private readonly float[] slots = new float[delay];
        private int position;
        private float dulled;

        public float Echo(float dry)
        {
            float late = slots[position];
            dulled += (late - dulled) * Brightness;
            Push(dry + (dulled * Feedback));
            return late;
        }

        public float Diffuse(float room)
        {
            float late = slots[position];
            float fed = room + (late * Diffusion);
            Push(fed);
            return late - (fed * Diffusion);
        }

        private void Push(float sample)
        {
            slots[position] = sample;
            position = position + 1 == slots.Length ? 0 : position + 1;
        }
    }
}
