namespace Tumblecube.Game;

/// <summary>The stall of the windows that are titled with a level's number. On a hard level it can be purple and aflame.</summary>
internal sealed class LevelStall
{
    private const float Width = 640;

    /// <summary>A title wider than this is shrunk to it.</summary>
    public const float WidestTitle = 470;

    /// <summary>The level's number keeps the size and height of the Latin title, whatever the language.</summary>
    private const float NameSize = 60, NameY = 5, RowHeight = 50;

    private static readonly BoxStyle HardFrame = Hue.Purple.Plate(54) with { Gloss = 0 };
    private static readonly Awning HardAwning = new(Hue.Purple.Lip);

    private readonly Box frame;
    private readonly IPicture plainFrame;
    private readonly Box awning;
    private readonly Node flames;
    private readonly Node row;
    private readonly Label mTextGuanKa;
    private readonly Label mTextName;

    public LevelStall(Node parent, float height, Action onClose)
    {
        float top = height / 2;
        frame = parent.AddPanel(Width, height).Require<Box>();
        plainFrame = frame.Style;
        awning = frame.Node.GetAllInTree<Box>().First(box => box.Style is Awning);

        flames = parent.AddChild("hard", 0, top + 118).SetActive(false);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1, 0])
        {
            var flame = flames.AddImage("hard_sign", side * 92, -14 * Math.Abs(side), side == 0 ? 124 : 88).Node;
            flame.Add(new Pulse(0.05f, 0.9f + (side * 0.1f)));
        }

        row = parent.AddTitleSign(top + 10, WidestTitle + 56).AddChild("GuanKa");
        mTextGuanKa = row.AddLabel("", Styles.Title with { Wraps = false }).Named("word");
        mTextName = row.AddLabel("", Styles.Title.Sized(NameSize) with { Wraps = false }).Named("number");
        parent.AddCloseButton((Width / 2) - 16, top + 6, onClose);
    }

    /// <summary>Writes the title in the current language.</summary>
    public void Show(LevelInfoVo level, bool marksHardLevel)
    {
        bool isHard = marksHardLevel && ProgressManager.Instance.IsHardLevel(level.id);
        frame.Style = isHard ? HardFrame : plainFrame;
        awning.Style = isHard ? HardAwning : Awning.Red;
        flames.SetActive(isHard);

        var style = LevelPreviewWindow.GetGuanKaTextInfo();
        mTextGuanKa.Style = mTextGuanKa.Style.Sized(style.fontSize);
        mTextGuanKa.SetKey(isHard ? "HardLevel" : "Level", word => word + " ");
        mTextName.Text = level.strName;
        LevelNameToCenter(style.vOffset);
    }

    /// <summary>Sets the word and the number side by side, centred, and shrinks the pair only if it is wider than it may be.</summary>
    private void LevelNameToCenter(Vector3 wordOffset)
    {
        float width = mTextGuanKa.Width + mTextName.Width;
        row.Resize(width, RowHeight).SetScale(width > WidestTitle ? WidestTitle / width : 1);
        mTextGuanKa.Node.Position = wordOffset + new Vector3((mTextGuanKa.Width - width) / 2, 0, 0);
        mTextName.Node.MoveTo((width - mTextName.Width) / 2, NameY);
    }
}
