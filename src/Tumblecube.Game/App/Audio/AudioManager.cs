namespace Tumblecube.Game;

/// <summary>Plays music and sounds by their <see cref="SoundName"/> and keeps the mute switches. It outlives scene changes.</summary>
public sealed class AudioManager : Component
{
    private const string MusicMuteKey = "musicMuteKey";
    private const string SoundMuteKey = "soundMuteKey";
    private const float MusicVolume = 0.25f;

    private readonly Mixer mixer = World.Current.Service<Mixer>();
    private AudioStatusVo mStatusVo = new();
    private string mPlayingMusicName = "";

    /// <summary>The one manager; it is made now if the start-up scene has not made it.</summary>
    public static AudioManager Instance =>
        World.Current.Find<AudioManager>() ?? World.Current.Background.AddChild(nameof(AudioManager)).Add(new AudioManager());

    /// <summary>Writing clamps the volumes, applies the status at once and stores the mute switches.</summary>
    public AudioStatusVo AudioStatus
    {
        get => mStatusVo;
        set
        {
            mStatusVo = value;
            value.musicVolume = Math.Clamp(value.musicVolume, 0, 1);
            value.soundVolume = Math.Clamp(value.soundVolume, 0, 1);
            MusicResume();
            SoundAudio.Volume = value.soundVolume;
            SoundAudio.IsMuted = value.soundIsMute;
            Prefs.SetString(MusicMuteKey, value.musicIsMute.ToString());
            Prefs.SetString(SoundMuteKey, value.soundIsMute.ToString());
            Prefs.Save();
        }
    }

    private AudioBus MusicAudio => mixer.Music;

    private AudioBus SoundAudio => mixer.Sounds;

    /// <summary>Changes the player's status, and applies and stores it.</summary>
    public void Change(Action<AudioStatusVo> change)
    {
        change(mStatusVo);
        AudioStatus = mStatusVo;
    }

    /// <summary>Starts a piece of music, unless it is the one that is playing or there is none of that name.</summary>
    public void PlayMusic(string name, bool loop)
    {
        if (name != mPlayingMusicName && AudioResContainer.Instance.GetResource(name) is { } clip)
        {
            mPlayingMusicName = name;
            mixer.PlayMusic(clip, loop);
        }
    }

    public void StopMusic()
    {
        mPlayingMusicName = "";
        mixer.StopMusic();
    }

    /// <summary>Plays a sound once, over those that are playing. An unknown name plays nothing.</summary>
    public void PlaySound(string? name)
    {
        if (AudioResContainer.Instance.GetResource(name) is { } clip)
        {
            mixer.PlayOneShot(clip);
        }
    }

    public void StopSound() => mixer.StopOneShots();

    /// <summary>Mutes the music to make room for a jingle. Of overlapping calls, the last one says when it comes back.</summary>
    public void MusicDown(float seconds)
    {
        MusicAudio.IsMuted = true;
        CancelTimedCalls();
        After(seconds, MusicResume);
    }

    /// <summary>Puts the music back as the player has set it.</summary>
    public void MusicResume()
    {
        MusicAudio.Volume = mStatusVo.musicVolume;
        MusicAudio.IsMuted = mStatusVo.musicIsMute;
    }

    protected override void OnCreate()
    {
        World.Current.Register(this);
        Node.IsLasting = true;
        mixer.Load(AudioResContainer.Instance.Clips);
        AudioStatus = new AudioStatusVo
        {
            musicIsMute = IsStoredTrue(MusicMuteKey),
            soundIsMute = IsStoredTrue(SoundMuteKey),
            musicVolume = MusicVolume,
        };
    }

    private static bool IsStoredTrue(string key) => bool.TryParse(Prefs.GetString(key), out bool value) && value;
}
