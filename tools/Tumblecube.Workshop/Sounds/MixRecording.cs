namespace Tumblecube.Workshop;

/// <summary>Stands in for the audio device: takes a step's worth of samples from the mixer after every step.</summary>
public sealed class MixRecording : Component
{
    private const int SamplesPerStep = AudioClip.SampleRate / 60 * AudioClip.Channels;

    /// <summary>The loudest that a level gets: the two colour balls hit every cell at once, and every other piece with it.</summary>
    private const string Level = """
        moves: 14
        targets: box=6 balloon=4
        R = colorBall:red
        B = colorBall:blue
        O = balloon
        X = box
        r r    g      g b b y    y      r
        r r    g      g b b y    y      r
        r g    b      y r g b    y      g
        b b    y      y R B g    g      b
        y bomb rocket g b y bomb rocket y
        O O    r      r b g y    O      O
        g y    b      r g y b    r      g
        X X    X      y b r X    X      X
        """;

    private static readonly (int Column, int Row)[] Taps = [(0, 0), (6, 0), (2, 0), (4, 3)];

    private readonly List<float> samples = [];
    private readonly float[] step = new float[SamplesPerStep];

    /// <summary>Music, plain taps, a board-wide blast, the bonus rockets and the victory, left and right in turn.</summary>
    public static Half[] OfPlayedLevel()
    {
        foreach (var clip in SoundLibrary.Clips)
        {
            clip.Render();
        }

        using var game = TestGame.InLevel(Level);
        var recording = game.World.Background.AddChild(nameof(MixRecording)).Add(new MixRecording());
        AudioManager.Instance.PlayMusic(SoundName.Music_Gaming, loop: true);
        game.Wait(2);
        foreach (var (column, row) in Taps)
        {
            game.Tap(column, row);
            game.Wait(1.5);
        }

        game.WaitFor<VictoryWindow>(seconds: 60);
        game.Wait(6);
        return [.. recording.samples.Select(sample => (Half)sample)];
    }

    protected override void OnLateFrame()
    {
        World.Current.Service<Mixer>().Read(step);
        samples.AddRange(step);
    }
}
