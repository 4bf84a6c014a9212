/*
 * Renders every library clip, then the mix of a played level, and writes each to a WAV file with a
 * row of measurements on the console. Both go through Write, the level being wrapped as a clip of
 * its own.
 */
using System.CommandLine;

namespace Tumblecube.Workshop;

/// <summary>Writes every clip as a WAV file and lists how long and how loud it is.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder to write into." };
        var command = new Command("sounds", "Writes every clip, and the mix of a played level, as DIR/<clip name>.wav.") { folder };
        command.SetAction(result => Run(result.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>
    /// Returns 0, or 1 when a file or folder cannot be written; files finished before that stay.
    /// Other exceptions pass through.
    /// </summary>
    private static int Run(DirectoryInfo folder)
    {
        try
        {
            folder.Create();
            Console.WriteLine($"{"clip",-28}{"seconds",9}{"peak dB",9}{"loudness dB",13}");
            foreach (var clip in SoundLibrary.Clips)
            {
                Write(clip, folder);
            }

            Write(new AudioClip("played_level", MixRecording.OfPlayedLevel), folder);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot write the sounds: {error.Message}");
            return 1;
        }
    }

    private static void Write(AudioClip clip, DirectoryInfo folder)
    {
        var samples = clip.Render();
        using var file = File.Create(Path.Combine(folder.FullName, $"{clip.Name}.wav"));
        WavFile.Write(file, samples);

        // The array holds the samples of all channels, hence the division by both channel count
        // and rate.
        float seconds = (float)samples.Length / (AudioClip.Channels * AudioClip.SampleRate);
        Console.WriteLine($"{clip.Name,-28}{seconds,9:F2}{Decibels(Loudness.PeakOf(samples)),9:F1}{Decibels(Loudness.Of(samples)),13:F1}");
    }

    /// <summary>
    /// Full scale, 1, gives 0 dB, 0.5 about -6.0, and silence negative infinity.
    /// </summary>
    private static float Decibels(float amplitude) => 20 * MathF.Log10(amplitude);
}
