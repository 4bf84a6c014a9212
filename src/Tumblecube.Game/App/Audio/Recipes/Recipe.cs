namespace Tumblecube.Game;

/// <summary>How one sound is made. Times are in seconds, bare pitches in hertz, and whatever has a tune is in C major.</summary>
/// <param name="Name">Its <see cref="SoundName"/>.</param>
/// <param name="Layers">Lays its parts on an empty track.</param>
/// <param name="Loudness">What it is levelled to, whatever the levels of its parts.</param>
/// <param name="Reverb">The level of the room around it.</param>
internal sealed record Recipe(string Name, Func<Track, Track> Layers, float Loudness = Recipe.Normal, float Reverb = Recipe.Near)
{
    /// <summary>The loudness of what is heard all the time.</summary>
    public const float Quiet = 0.11f;
    public const float Normal = 0.18f;
    public const float Loud = 0.25f;

    public const float Near = 0.15f;
    public const float Hall = 0.5f;

    public AudioClip ToClip() => new(Name, () => Layers(new Track()).ToOneShot(Loudness, Reverb));
}
