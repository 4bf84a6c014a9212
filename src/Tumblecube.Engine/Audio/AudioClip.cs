namespace Tumblecube.Engine;

/// <summary>A named sound whose samples are made once, on first need. Any number of worlds and threads may share it.</summary>
/// <remarks>Half precision halves the memory of the music, and its error stays some 60 dB below the sound.</remarks>
public sealed class AudioClip(string name, Func<Half[]> render)
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private readonly Lazy<Half[]> samples = new(render);

    public string Name { get; } = name;

    /// <summary>Whether <see cref="Render"/> would return at once.</summary>
    public bool IsRendered => samples.IsValueCreated;

    /// <summary>The samples, left and right in turn. The first call makes them, which is too slow for the game's thread.</summary>
    public ReadOnlySpan<Half> Render() => samples.Value;
}
