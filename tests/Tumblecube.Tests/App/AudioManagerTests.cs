/*
 * Checks how AudioManager drives the mixer and the stored preferences. xUnit builds a new instance
 * for each test, so the world and the list of played clips start fresh. Playback is judged by the
 * names that the mixer's event adds to that list, mutes and volumes by the mixer's state. Run
 * steps the world, so timed mutes need no real waiting.
 */
namespace Tumblecube.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly World world = new(new WorldOptions { DataFolder = "", PreferencesFile = null, Scenes = [() => { }] });
    private readonly List<string> played = [];

    public AudioManagerTests() => Mixer.Played += clip => played.Add(clip.Name);

    private Mixer Mixer => world.Service<Mixer>();

    private AudioManager Audio
    {
        get
        {
            // Instance is static, so this test's world is made current before each use.
            world.MakeCurrent();
            return AudioManager.Instance;
        }
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Music_restarts_only_after_a_stop_and_unknown_names_are_ignored()
    {
        Audio.PlayMusic(SoundName.Music_Gaming, loop: true);
        Audio.PlayMusic("no such music", loop: true);
        // Adds no second entry to the list: the unknown name before it left this music playing.
        Audio.PlayMusic(SoundName.Music_Gaming, loop: true);
        Audio.PlaySound(null);
        Audio.PlaySound("");
        Audio.PlaySound(SoundName.Win);
        Assert.Equal([SoundName.Music_Gaming, SoundName.Win], played);
        Assert.Equal(SoundName.Music_Gaming, Mixer.CurrentMusic?.Name);

        Audio.StopMusic();
        Assert.Null(Mixer.CurrentMusic);
        Audio.PlayMusic(SoundName.Music_Gaming, loop: true);
        Assert.Equal(SoundName.Music_Gaming, Mixer.CurrentMusic?.Name);
    }

    [Fact]
    public void The_last_music_down_says_when_the_music_returns_even_across_scenes()
    {
        Audio.MusicDown(3);
        Run(seconds: 1);
        // Called at second 1, this moves the return from second 3 to second 5; the checks fall at
        // about 4.9 and 5.1.
        Audio.MusicDown(4);
        world.Scenes.Load(0);

        Run(seconds: 3.9f);
        Assert.True(Mixer.Music.IsMuted);
        Run(seconds: 0.2f);
        Assert.False(Mixer.Music.IsMuted);
    }

    [Fact]
    public void Music_muted_during_a_jingle_stays_muted_and_is_stored()
    {
        Audio.MusicDown(1);
        // The volume of 7 is above the range and reaches the mixer as 1.
        Audio.AudioStatus = new AudioStatusVo { musicIsMute = true, soundVolume = 7 };
        Run(seconds: 2);

        Assert.True(Mixer.Music.IsMuted);
        Assert.Equal(1, Mixer.Sounds.Volume);
        Assert.Equal(("True", "False"), (Prefs.GetString("musicMuteKey"), Prefs.GetString("soundMuteKey")));
    }

    [Theory]
    [InlineData("tRUE", true)]
    [InlineData("False", false)]
    [InlineData("damaged", false)]
    public void The_stored_switches_are_applied_at_start_up(string stored, bool isMuted)
    {
        world.MakeCurrent();
        // Stored before the first use of Audio, so that the manager finds it when it starts.
        Prefs.SetString("soundMuteKey", stored);

        Assert.Equal(isMuted, Audio.AudioStatus.soundIsMute);
        Assert.Equal((isMuted, 0.5f), (Mixer.Sounds.IsMuted, Mixer.Sounds.Volume));
        Assert.Equal((false, 0.25f), (Mixer.Music.IsMuted, Mixer.Music.Volume));
        Assert.Equal("False", Prefs.GetString("musicMuteKey"));
    }

    private void Run(float seconds)
    {
        // A remainder shorter than a step still takes a whole one.
        for (int step = 0; step < seconds / World.StepSeconds; step++)
        {
            world.Step();
        }
    }
}
