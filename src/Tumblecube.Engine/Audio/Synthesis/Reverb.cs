namespace Tumblecube.Engine;

/// <summary>A small, warm room: parallel echoes that lose their treble, smeared by two all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>How long the room takes to fall silent.</summary>
    public const float TailSeconds = 1.2f;

    private const float Feedback = 0.74f;
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.5f;

    // In samples. They are primes, so that no two echoes pile up into a ringing note.
    private static readonly int[] EchoDelays = [1087, 1259, 1399, 1543, 1697, 1861];
    private static readonly int[] DiffusionDelays = [229, 557];

    /// <summary>Adds the room to one channel. Channels with a different <paramref name="spread"/> (in samples) sound wide.</summary>
    public static void Apply(Span<float> channel, float level, int spread)
    {
        float[] room = new float[channel.Length];
        foreach (int delay in EchoDelays)
        {
            AddEchoes(channel, room, delay + spread);
        }

        foreach (int delay in DiffusionDelays)
        {
            Diffuse(room, delay + spread);
        }

        for (int i = 0; i < channel.Length; i++)
        {
            channel[i] += room[i] * level / EchoDelays.Length;
        }
    }

    private static void AddEchoes(ReadOnlySpan<float> dry, Span<float> room, int delay)
    {
        float[] line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float slot = ref line[i % delay];
            room[i] += slot;
            dulled += (slot - dulled) * Brightness;
            slot = dry[i] + (dulled * Feedback);
        }
    }

    private static void Diffuse(Span<float> room, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0; i < room.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float fed = room[i] + (slot * Diffusion);
            room[i] = slot - (fed * Diffusion);
            slot = fed;
        }
    }
}
