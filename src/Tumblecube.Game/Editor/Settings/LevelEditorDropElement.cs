namespace Tumblecube.Game;

/// <summary>One refill entry in use, with its weight, on the settings panel.</summary>
internal sealed class LevelEditorDropElement
{
    private readonly Node root;
    private readonly Image mIcon;
    private readonly Label mTextNum;

    public LevelEditorDropElement(Node parent, float x)
    {
        root = parent.AddChild("drop", x).SetScale(0.5f);
        mIcon = root.AddEmptyImage(0, 22, 110);
        mTextNum = root.AddLabel("", Styles.Number.Sized(44), 0, -62, 126, 52);
    }

    /// <summary>Shows an entry, or hides for none.</summary>
    public void SetData(DropWeightInfo? entry)
    {
        root.SetActive(entry is not null);
        mIcon.Sprite = IconContainer.Instance.GetResource(entry?.icon);
        mTextNum.SetNumber(entry?.num ?? 0);
    }
}
