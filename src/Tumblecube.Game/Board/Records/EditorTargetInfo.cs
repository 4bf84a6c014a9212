namespace Tumblecube.Game;

/// <summary>One target slot of the editor, or one choice for it.</summary>
public sealed class EditorTargetInfo(EItemType type = EItemType.none, EColorType color = EColorType.none, int destNum = 0)
{
    public EItemType type = type;
    public EColorType color = color;

    /// <summary>The goal.</summary>
    public int destNum = destNum;

    public Sprite? Icon => IconContainer.Instance.GetResource(Utils.GetGameTargetIconResName(type, color));
}
