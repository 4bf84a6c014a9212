namespace Tumblecube.Engine;

/// <summary>A named sound whose samples are made once, on first need. Any number of worlds and threads may share it.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private readonly Lazy<float[]> samples = new(render);

    public string Name { get; } = name;

    /// <summary>Whether <see cref="Render"/> would return at once.</summary>
    public bool IsRendered => samples.IsValueCreated;

    /// <summary>The samples, left and right in turn. The first call makes them, which is too slow for the game's thread.</summary>
    public ReadOnlySpan<float> Render() => samples.Value;
}
