/*
 * Shows the wheel button and refreshes it every second while the component is shown. Each tick
 * decides in turn whether the player has come far enough to see the button, whether a video spin
 * is on offer, how long it still has to wait, and whether to twirl. Only the button's own node is
 * switched off, and a later tick can bring it back.
 */
namespace Tumblecube.Game;

/// <summary>The lobby's way to the lucky wheel. It counts down to the next video spin, and twirls now and then once that is due.</summary>
internal sealed class LuckyWheelButton : Component
{
    private const string Rest = "init";
    private const string Twirl = "rotate";
    private const int TicksBetweenTwirls = 10;

    /// <summary>
    /// The wheel makes three full turns (1080 degrees) and the pointer swings back to 0, so both
    /// end as they began.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new(Rest, 0),
        new Clip(Twirl, 2.4f)
            .Rotate("feature_wheel", (0, 0), (2.4f, -1080)).Eased(Ease.OutCubic)
            .Rotate("feature_wheel_pointer", (0, 0), (0.1f, 28), (1.2f, 16), (1.6f, -8), (1.9f, 0)),
    ];

    private readonly Node mButtonTurnTable;
    private readonly ClipPlayer mTurnTableAnimator;
    private readonly CountDownTag mTextTurnTableCountDown;
    /// <summary>
    /// Starts halfway, so the first twirl can come on the fifth tick and later ones every ten.
    /// </summary>
    private int mTurnTableCount = TicksBetweenTwirls / 2;

    public LuckyWheelButton(Node holder)
    {
        var button = holder.AddBareButton("TurnTable", 0, 0, 88, 92).OnClick(TurnTable_Click);
        button.Face.AddImage("feature_wheel", 0, -2, 82);
        button.Face.AddImage("feature_wheel_pointer", 0, 30, 26);
        mButtonTurnTable = button.Node;
        mTurnTableAnimator = button.Node.Add(new ClipPlayer(Clips));
        mTextTurnTableCountDown = new CountDownTag(button.Node, -42, 84);
    }

    protected override void OnShow() => this.EverySecond(RefreshTurnTableStatus);

    protected override void OnHide() => mTurnTableAnimator.Play(Rest);

    private static void TurnTable_Click() => PanelHelper.Instance.ShowPanel(UIRefManager.TurnTableWindow);

    private void RefreshTurnTableStatus()
    {
        var wheel = TurnTableManager.Instance;
        mTurnTableCount++;
        wheel.TryToResetTurnCount();
        mButtonTurnTable.SetActive(ProgressManager.Instance.GetCurProgress() >= GameConfig.TurnTableLockLv);
        bool offersVideo =
            mButtonTurnTable.IsActive && !wheel.AdsTimesUseOut() && VideoStatusManager.Instance.HasVideo(TurnTableManager.Placement);
        int seconds = offersVideo ? wheel.GetAdsCountDown() : 0;
        mTextTurnTableCountDown.Show(seconds);
        // Zero seconds also means that no video is on offer, so offersVideo has to be tested
        // again.
        if (offersVideo && seconds <= 0 && mTurnTableCount % TicksBetweenTwirls == 0)
        {
            mTurnTableAnimator.Play(Twirl);
        }
    }
}
