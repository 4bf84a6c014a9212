namespace Tumblecube.Game;

/// <summary>The stall of the windows that are titled with a level's number. On a hard level it can be purple and aflame.</summary>
internal sealed class LevelStall
{
    private const float Width = 640;
    private const float WidestTitle = 440;

    private static readonly BoxStyle HardFrame = Hue.Purple.Plate(54) with { Gloss = 0 };
    private static readonly Awning HardAwning = new(Hue.Purple.Lip);

    private readonly Box frame;
    private readonly IPicture plainFrame;
    private readonly Box awning;
    private readonly Node flames;
    private readonly Label title;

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

        title = parent.AddTitle(null, top + 10, WidestTitle + 56);
        title.Node.Size = Vector2.Zero;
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
        title.Style = Styles.Title.Sized(style.fontSize) with { Wraps = false };
        title.SetKey(isHard ? "HardLevel" : "Level", word => $"{word} {level.strName}");
        title.Node.SetScale(Math.Min(1, WidestTitle / title.Width)).Position = style.vOffset;
    }
}
