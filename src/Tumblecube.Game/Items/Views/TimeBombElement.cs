namespace Tumblecube.Game;

/// <summary>An alarm clock with a fuse; its dial shows the moves left before it goes off.</summary>
public sealed class TimeBombElement : ObstacleElement
{
    private readonly Label mTextNum;

    public TimeBombElement(Node root)
        : base(root, null)
    {
        mTextNum = Body.AddLabel(string.Empty, Styles.Plain(27, Color.White) with { Wraps = false }, 0, 1, 34, 30);
        mAc_Refresh = RefreshElement;
    }

    private void RefreshElement()
    {
        ShowPicture(mData.colorType.IsCubeColor() ? $"time_bomb_{mData.colorType}" : null);
        mTextNum.SetNumber(mData.timeBombNum);

        // In the style, so that lifting a guide's dimming does not leave white digits on the white dial.
        mTextNum.Style = mTextNum.Style with { Color = Utils.GetColorByType(mData.colorType) };
    }
}
