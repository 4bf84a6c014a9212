namespace Tumblecube.Game;

/// <summary>The game's clips by name.</summary>
public sealed class AudioResContainer
{
    private readonly Dictionary<string, AudioClip> mDicRes = SoundLibrary.Clips.ToDictionary(clip => clip.Name);

    public static AudioResContainer Instance => World.Current.Service<AudioResContainer>();

    public IEnumerable<AudioClip> Clips => mDicRes.Values;

    /// <summary>The clip of that name, or null when there is none.</summary>
    public AudioClip? GetResource(string? name) => name is null ? null : mDicRes.GetValueOrDefault(name);

    /// <summary>Lets a composer try sounds out: the WAV files below "SoundFile" in the data folder replace all clips.</summary>
    public void LoadTestSoundResource()
    {
        mDicRes.Clear();
        foreach (var (name, bytes) in TrialFiles.Read("SoundFile", "*.wav", "读取外部音效文件，数量："))
        {
            if (WavFile.Read(bytes) is { } samples)
            {
                mDicRes[name] = new AudioClip(name, () => samples);
            }
        }

        World.Current.Service<Mixer>().Load(Clips);
    }
}
