namespace Tumblecube.Game;

/// <summary>The fairground sign with the game's name, whose letters hop in a wave.</summary>
internal sealed class TitleSign(IReadOnlyList<Node> letters) : Component
{
    private const float NameWidth = 546;

    /// <summary>How much of its place a letter takes; the rest is left for its outline.</summary>
    private const float LetterShare = 0.92f;

    private const float ArchTop = 28;
    private const float LipHeight = 6;

    /// <summary>The arch falls by this much of the square of the distance from its middle.</summary>
    private const float ArchBend = 0.00036f;

    private const float HopHeight = 14;
    private const double HopsPerSecond = 0.55;
    private const double LagPerLetter = 0.38;

    public static void AddTo(Node parent, float y)
    {
        var sign = parent.AddImage("startup_sign", 0, y).Node;
        var labels = GameInfo.Title.Select((letter, index) => AddLetter(sign, letter, index)).ToList();
        float scale = NameWidth / labels.Sum(label => label.Width);
        float left = -NameWidth / 2;
        foreach (var label in labels)
        {
            float x = left + (label.Width * scale / 2);
            label.Node.SetScale(scale * LetterShare).MoveTo(x, 0).Rotation = float.RadiansToDegrees(MathF.Atan(-2 * ArchBend * x));
            left += label.Width * scale;
        }

        sign.AddParticles([Ornaments.Twinkles(640, 260)]);
        sign.Add(new TitleSign(labels.ConvertAll(label => label.Node)));
    }

    protected override void OnAnimate()
    {
        for (int i = 0; i < letters.Count; i++)
        {
            float wave = (float)Math.Sin((GameTime.Seconds * HopsPerSecond * Math.Tau) - (i * LagPerLetter));
            float x = letters[i].X;
            letters[i].Y = ArchTop - (ArchBend * x * x) + (HopHeight * MathF.Pow(Math.Max(0, wave), 6));
        }
    }

    private static Label AddLetter(Node sign, char letter, int index)
    {
        var paint = Palette.Cubes[index % Palette.Cubes.Count];
        var lip = sign.AddLabel(letter.ToString(), Styles.Outlined(88, paint.Shade) with { Color = paint.Shade });
        lip.Node.AddLabel(lip.Text, Styles.Outlined(88, paint.Body), 0, LipHeight);
        return lip;
    }
}
