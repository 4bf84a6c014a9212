namespace Tumblecube.Game;

/// <summary>Invites the player to go on with the streak, and shows the time that it has left.</summary>
public sealed class PushLvTipWindow_1 : StreakWindow
{
    private readonly Label mTextCountDown;

    public PushLvTipWindow_1(Node root)
        : base(root)
    {
        mUI.AddButton("Play", Hue.Green, "Play", 0, AddPresentation("pushLvText", Close_Click)).OnClick(GoOn);
        mTextCountDown = mUI.AddCountDown(0, 226);
    }

    protected override void OnShow()
    {
        base.OnShow();
        this.EverySecond(() =>
            mTextCountDown.Text = PushLevelManager.Instance.CheckPushLvStatus() is > 0 and var seconds ? Utils.TimeToString(seconds) : "");
    }
}
