namespace Tumblecube.Game;

/// <summary>An on/off switch beside an icon.</summary>
internal sealed class SwitchElement
{
    private const float KnobTravel = 34;

    private readonly Box track;
    private readonly Node mSwitchObj;
    private readonly Action<bool> mAc;
    private bool mIsOpen;

    /// <summary>Lays the switch out round a node. The action hears the new state after each click.</summary>
    public SwitchElement(Node node, string name, string icon, Action<bool> ac)
    {
        mAc = ac;
        node.AddImage(icon, -78, 0, 62).BaseColor = Palette.Ink;
        var button = node.AddBareButton(name, 36, 0, 140, 76).OnClick(BG_Click);
        track = button.Face.AddBox(Boxes.Well, 0, 0, 136, 64);
        mSwitchObj = button.Face.AddBox(Boxes.Card with { Radius = BoxStyle.Round, LipHeight = 5 }, 0, 0, 66, 71).Node;
    }

    private float KnobX => mIsOpen ? KnobTravel : -KnobTravel;

    /// <summary>Sets the state at once, without telling the action.</summary>
    public void SetData(bool status)
    {
        SetState(status);
        mSwitchObj.X = KnobX;
    }

    private void SetState(bool status)
    {
        mIsOpen = status;
        var hue = status ? Hue.Green : Hue.Grey;
        track.Style = new BoxStyle(hue.Bottom, hue.Top, BoxStyle.Round) { Lip = hue.Lip, LipHeight = -4 };
        mSwitchObj.KillTweens();
    }

    private void BG_Click()
    {
        SetState(!mIsOpen);
        mAc(mIsOpen);
        mSwitchObj.TweenX(KnobX, 0.1f);
    }
}
