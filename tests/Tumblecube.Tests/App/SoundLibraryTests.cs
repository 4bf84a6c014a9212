/*
 * Checks the sound library by rendering its clips and measuring the samples, so no audio device is
 * needed for the limits on loudness, peaks and seams. Effects and the two tunes have separate
 * rules, and the mix of a played level is measured as a whole.
 */
namespace Tumblecube.Tests;

public sealed class SoundLibraryTests
{
    private static readonly string[] Music = [SoundName.Music_Gaming, SoundName.Music_Loading];

    /// <summary>
    /// Both lists are sorted and compared in full, so a missing clip, a spare one or a second one
    /// for the same name fails.
    /// </summary>
    [Fact]
    public void Every_sound_name_has_one_clip() => Assert.Equal(
        typeof(SoundName).GetFields().Select(field => field.GetValue(null) as string).Order(),
        SoundLibrary.Clips.Select(clip => clip.Name).Order());

    [Fact]
    public void Sounds_are_evenly_loud_and_neither_clip_nor_click() =>
        Assert.All(SoundLibrary.Clips.Where(clip => !Music.Contains(clip.Name)), clip =>
        {
            var samples = clip.Render();
            Assert.InRange(Loudness.Of(samples), 0.1f, 0.26f);
            Assert.InRange(Loudness.PeakOf(samples), 0.1f, 0.95f);
            // A clip has to begin and end close to zero, since a jump there would be heard as a
            // click.
            Assert.InRange(Loudness.PeakOf(samples[..4]), 0, 0.01f);
            Assert.InRange(Loudness.PeakOf(samples[^100..]), 0, 0.001f);
        });

    [Fact]
    public void Tunes_are_long_and_loop_without_a_seam() =>
        Assert.All(SoundLibrary.Clips.Where(clip => Music.Contains(clip.Name)), clip =>
        {
            // Samples of the two channels alternate, so a channel's neighbours lie two places
            // apart and a length in seconds is multiplied by both rate and channels.
            var samples = clip.Render();
            Assert.True(samples.Length >= 30 * AudioClip.SampleRate * AudioClip.Channels);
            Assert.InRange(Loudness.PeakOf(samples), 0.3f, 0.95f);

            // Each channel goes on across the seam in the direction that it had.
            Assert.Equal((2 * (float)samples[^2]) - (float)samples[^4], (float)samples[0], tolerance: 0.003f);
            // If a channel ends with 0.09 and 0.10, its first sample must be within 0.003 of 0.11.
            Assert.Equal((2 * (float)samples[^1]) - (float)samples[^3], (float)samples[1], tolerance: 0.003f);
        });

    [Fact]
    public void The_mix_of_a_played_level_is_never_silent_and_leaves_the_limiter_idle()
    {
        Half[] mix = MixRecording.OfPlayedLevel();
        Assert.InRange(Loudness.PeakOf(mix), 0.3f, 0.94f);
        // Passages of three seconds; the last may be shorter and is dropped.
        var passages = mix.Chunk(3 * AudioClip.SampleRate * AudioClip.Channels).SkipLast(1);
        Assert.All(passages, part => Assert.InRange(Loudness.Of(part), 0.01f, 0.3f));
    }

    /// <summary>
    /// Equal temperament from A4: C4 lies nine semitones lower, 440 * 2^(-9/12) = 261.63.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#5", 739.99f)]
    [InlineData("Bb2", 116.54f)]
    public void Notes_are_in_tune(string note, float hertz) => Assert.Equal(hertz, Pitch.Of(note), tolerance: 0.01f);
}
