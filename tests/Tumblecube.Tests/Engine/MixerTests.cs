/*
 * Checks what the mixer plays by reading samples from it directly, in place of an audio device.
 * Until the first Read the mixer behaves as if no device were open, so tests of one-shot sounds
 * call Listen briefly before they play anything. Each Read also moves the mixer's time on, which
 * decides whether sounds start together or apart. Steady clips hold one level, so the last sample
 * heard tells how many are sounding.
 */
namespace Tumblecube.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void Without_a_device_clips_are_announced_but_never_rendered_or_queued()
    {
        var unrendered = new AudioClip("unrendered", () => [Half.One, Half.One]);
        var ready = Steady(0.5f, seconds: 1);
        List<AudioClip> played = [];
        mixer.Played += played.Add;

        mixer.Load([unrendered]);
        mixer.PlayOneShot(unrendered);
        mixer.PlayOneShot(ready);

        Assert.Equal([unrendered, ready], played);
        // Checked before Listen, since the first read counts as a device opening.
        Assert.False(unrendered.IsRendered);
        Assert.Equal(0, PeakOf(Listen(0.1f)));
    }

    [Fact]
    public void Music_asked_for_before_the_device_opens_is_rendered_and_heard()
    {
        var clip = new AudioClip("tune", () => [(Half)0.5f, (Half)0.5f]);
        mixer.Load([clip]);
        mixer.PlayMusic(clip, loop: true);

        // Rendering may finish at any time, so this keeps reading until the tune is heard. Looping
        // matters: two samples would otherwise be over before the last one read.
        Assert.True(SpinWait.SpinUntil(() => Listen(0.01f)[^1] == 0.5f, TimeSpan.FromSeconds(60)));
    }

    [Theory]
    [InlineData(true, new[] { 0.125f, 0.25f, 0.375f, 0.5f, 0.125f, 0.25f })]
    [InlineData(false, new[] { 0.125f, 0.25f, 0.375f, 0.5f, 0, 0 })]
    public void Music_loops_without_a_gap_or_ends(bool loop, float[] expected)
    {
        mixer.PlayMusic(Rendered([0.125f, 0.25f, 0.375f, 0.5f]), loop);
        float[] heard = new float[6];
        mixer.Read(heard);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_clip_overlaps_itself_unless_the_copies_start_together()
    {
        var clip = Steady(0.125f, seconds: 1);
        Listen(0.01f);
        // No read comes between these plays, so the thirty copies count as one, at 0.125. The copy
        // played after a read adds to it, making 0.25.
        for (int cube = 0; cube < 30; cube++)
        {
            mixer.PlayOneShot(clip);
        }

        Assert.Equal(0.125f, Listen(0.1f)[^1]);
        mixer.PlayOneShot(clip);
        Assert.Equal(0.25f, Listen(0.1f)[^1]);
    }

    [Fact]
    public void A_full_pool_drops_its_oldest_sound()
    {
        Listen(0.01f);
        mixer.PlayOneShot(Steady(0.5f, seconds: 2));
        // The 24 quiet sounds fill the pool and push out the first: 24 x 0.01 is 0.24, where
        // keeping it would give 0.74. All last 2 seconds, so none ends by itself.
        for (int i = 0; i < 24; i++)
        {
            Listen(0.01f);
            mixer.PlayOneShot(Steady(0.01f, seconds: 2));
        }

        Assert.Equal(0.24f, Listen(0.1f)[^1], tolerance: 1e-4f);
    }

    [Fact]
    public void A_pile_of_loud_sounds_is_turned_down_not_clipped()
    {
        Listen(0.01f);
        // Ten sines in step add up to a peak of 9. Turned down to a peak near 1 they keep a sine's
        // mean level, about 0.71 of the peak; cut off at 1 they would be nearly square and come
        // close to 1.
        for (int i = 0; i < 10; i++)
        {
            mixer.PlayOneShot(Rendered([.. Enumerable.Range(0, 48_000).Select(sample => 0.9f * MathF.Sin(sample / 2 * 0.05f))]));
        }

        float[] heard = Listen(0.4f);

        Assert.InRange(PeakOf(heard), 0.9f, 1);
        Assert.InRange(MathF.Sqrt(heard.Average(sample => sample * sample)), 0.6f, 0.72f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Muting_and_stopping_fade_out_without_a_click(bool mute)
    {
        Listen(0.01f);
        mixer.PlayMusic(Steady(0.4f, seconds: 1), loop: true);
        mixer.PlayOneShot(Steady(0.4f, seconds: 1));
        Listen(0.1f);
        if (mute)
        {
            mixer.Music.IsMuted = mixer.Sounds.IsMuted = true;
        }
        else
        {
            mixer.StopMusic();
            mixer.StopOneShots();
        }

        float[] heard = Listen(0.1f);

        // 0.8 is the level before the fade, two sounds of 0.4, and is put in front so that the
        // first change is measured too.
        Assert.InRange(heard.Prepend(0.8f).Zip(heard, (before, after) => Math.Abs(after - before)).Max(), 0, 0.002f);
        Assert.Equal(0, heard[^1]);
    }

    private static float PeakOf(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Cuts to whole moments before multiplying by the channels, so a buffer never ends partway
    /// through one.
    /// </summary>
    private static int SampleCount(float seconds) => (int)(seconds * AudioClip.SampleRate) * AudioClip.Channels;

    private static AudioClip Steady(float level, float seconds) => Rendered([.. Enumerable.Repeat(level, SampleCount(seconds))]);

    private static AudioClip Rendered(float[] samples)
    {
        var clip = new AudioClip("clip", () => Array.ConvertAll(samples, sample => (Half)sample));
        // Rendered here, so the mixer can play the clip at once.
        clip.Render();
        return clip;
    }

    private float[] Listen(float seconds)
    {
        float[] heard = new float[SampleCount(seconds)];
        mixer.Read(heard);
        return heard;
    }
}
