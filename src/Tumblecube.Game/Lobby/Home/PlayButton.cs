/*
 * Builds the play button once and then redraws it from a stored level index. ShowLevel stores the
 * index and calls SetText, which picks colours, texts and visibility from ProgressManager and
 * finally has LevelNameToCenter lay out the line. The page also calls SetText by itself when texts
 * change, so that method must work from the stored index alone. The bounce and the crown run apart
 * from this: Celebrate starts both but leaves the number as it is, and the page calls ShowLevel a
 * moment later.
 */
namespace Tumblecube.Game;

/// <summary>The big button with the number of the next level. It beckons, turns purple for a hard level, and wears the crown.</summary>
internal sealed class PlayButton
{
    private const float Width = 440;
    private const float Height = 146;
    private const float LabelShare = 0.85f;
    private const float HardSignRoom = 66;
    private const string Bounce = "button";

    /// <summary>
    /// The tracks find their node by the name "plate", so it must match the child created in the
    /// constructor.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new Clip(Bounce, 0.9f)
            .Scale("plate", (0, 1, 1), (0.2f, 1.12f, 0.7f), (0.36f, 0.94f, 1.24f), (0.56f, 1.06f, 0.92f), (0.8f, 1, 1))
            .Move("plate", (0, 0, 0), (0.2f, 0, -20), (0.38f, 0, 30), (0.56f, 0, -5), (0.72f, 0, 0)),
    ];

    private readonly Box plate;
    private readonly Node labelHolder;
    private readonly Label mTextGuanKa;
    private readonly Label mTextLevelName;
    private readonly Label mTextComingSoon;
    private readonly Node mHardSign;
    private readonly ClipPlayer animPlayButton;
    private readonly Crown crown;
    /// <summary>
    /// Counted from 0, while the label shows one more: index 9 reads as level 10.
    /// </summary>
    private int level;

    public PlayButton(Node page, Action onClick)
    {
        var button = page.AddBareButton("PlayCurrentLv", 0, 0, Width, Height).OnClick(onClick);
        Node = button.Node;
        var pulse = button.Face.AddChild("pulse");
        pulse.Add(new Pulse(0.025f));
        var body = pulse.AddChild("plate");
        body.AddBox(Hue.Gold.Plate(BoxStyle.Round, 10) with { Gloss = 0 }, 0, -2, Width + 26, Height + 28);
        plate = body.AddBox(Hue.Green.Plate(), 0, 3, Width, Height);
        labelHolder = body.AddChild("label", 0, 6);
        mTextGuanKa = labelHolder.AddLabel("", Styles.Title);
        mTextLevelName = labelHolder.AddLabel("", Styles.Title).Named("LevelName");
        mHardSign = labelHolder.AddImage("hard_sign", 0, 8).Node;
        mTextComingSoon = body.AddCaption("ComingSoon", Styles.Outlined(52, Hue.Green.TextOutline), 0, 9, Width * LabelShare, 100);
        body.AddParticles([Ornaments.Twinkles(Width, Height, count: 3)]);
        animPlayButton = pulse.Add(new ClipPlayer(Clips));
        // The crown hangs on the pulse node beside the plate, not inside it, so the bounce clip
        // doesn't squash it along with the plate.
        crown = new Crown(pulse);
    }

    public Node Node { get; }

    /// <summary>Shows a level by its index, or "coming soon" when there is no such level.</summary>
    public void ShowLevel(int index)
    {
        level = index;
        SetText();
    }

    public void SetText()
    {
        bool exists = ProgressManager.Instance.GetLevelInfoByID(level) is not null;
        bool isHard = ProgressManager.Instance.IsHardLevel(level);
        var hue = isHard ? Hue.Purple : Hue.Green;
        plate.Style = hue.Plate(BoxStyle.Round, 10) with { Shadow = default };
        labelHolder.SetActive(exists);
        mTextComingSoon.Node.SetActive(!exists);
        mHardSign.SetActive(isHard);

        var layout = LanguageManager.Instance.IsEastAsian
            ? new LanguageTextInfo(62)
            : new LanguageTextInfo(75, new Vector3(0, 3, 0));
        mTextGuanKa.Style = Styles.Outlined(layout.fontSize, hue.TextOutline);
        // Only the height of this offset lasts, because LevelNameToCenter sets X again below.
        mTextGuanKa.Node.Position = layout.vOffset;
        mTextGuanKa.SetKey("Level");
        mTextLevelName.Style = Styles.Outlined(75, hue.TextOutline);
        mTextLevelName.SetNumber(level + 1);
        // Has to come last: it measures both labels and asks whether the hard sign is active, so
        // styles, texts and visibility must be final.
        LevelNameToCenter();
    }

    public void WearCrown(int wins) => crown.Rest(wins);

    /// <summary>Bounces for a won level, and gains the crown of that many wins in a row.</summary>
    public void Celebrate(int wins)
    {
        animPlayButton.Play(Bounce);
        crown.Win(wins);
    }

    /// <summary>
    /// Centres word, number and hard sign as one line. With a word 200 wide, a number 80 wide and
    /// the sign, the width is 200 + 22 + 80 + 66 = 368: the word spans -184 to 16, the number 38 to
    /// 118, and the sign sits at 162.
    /// </summary>
    private void LevelNameToCenter()
    {
        const float Blank = 22;
        float signRoom = mHardSign.IsActive ? HardSignRoom : 0;
        float width = mTextGuanKa.Width + Blank + mTextLevelName.Width + signRoom;
        mTextGuanKa.Node.X = (mTextGuanKa.Width - width) / 2;
        mTextLevelName.Node.MoveTo(((width - mTextLevelName.Width) / 2) - signRoom, 3);
        mHardSign.X = (width / 2) - 22;
        // The line may take 0.85 * 440 = 374 units. A longer one, as in a wordy language, shrinks
        // to fit; a shorter one is never enlarged.
        labelHolder.SetScale(Math.Min(1, LabelShare * Width / width));
    }
}
