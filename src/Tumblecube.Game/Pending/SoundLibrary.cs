namespace Tumblecube.Game;

internal static class SoundLibrary
{
    public static IReadOnlyList<AudioClip> Clips { get; } =
        [.. typeof(SoundName).GetFields().Select(name => new AudioClip($"{name.GetValue(null)}", () => []))];
}
