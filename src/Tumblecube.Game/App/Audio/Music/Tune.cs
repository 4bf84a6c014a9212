namespace Tumblecube.Game;

/// <summary>A looping piece of music: written melodies over an oom-pah accompaniment that follows their chords.</summary>
/// <param name="Tempo">Crotchets a minute.</param>
/// <param name="Swing">How late the off-beat quavers come, as a share of a quaver.</param>
/// <param name="Rhythm">The accompaniment of a bar, a letter for each quaver: B bass, C chord, s shaker, or "." for nothing.</param>
/// <param name="Bass">Plays the bass notes.</param>
/// <param name="Chords">Plays the chords.</param>
/// <param name="Strains">The sections, in order.</param>
internal sealed record Tune(float Tempo, float Swing, string Rhythm, Instrument Bass, Instrument Chords, IReadOnlyList<Strain> Strains)
{
    public Half[] Render() => new Performance(this).Render();
}
