namespace Tumblecube.Game;

/// <summary>The game's clips by name.</summary>
public sealed class AudioResContainer
{
    private readonly Dictionary<string, AudioClip> mDicRes = SoundLibrary.Clips.ToDictionary(clip => clip.Name);

    public static AudioResContainer Instance => World.Current.Service<AudioResContainer>();

    public IEnumerable<AudioClip> Clips => mDicRes.Values;

    /// <summary>The clip of that name, or null when there is none.</summary>
    public AudioClip? GetResource(string? name) => name is null ? null : mDicRes.GetValueOrDefault(name);
}
