namespace Tumblecube.Game;

/// <summary>
/// The home page's way to the next present. It draws <see cref="GameStatusInfo.win_count"/>, which lags behind the real
/// count until a timed refresh, so that the player sees each win as a step.
/// </summary>
public sealed class WinPrizeWidget : Component
{
    private const float Width = 590;
    private const float LineY = 13.1f;
    private const float LeftPoint = -300;
    private const float RightPoint = Width / 2;

    private static readonly BoxStyle Mark = BoxStyle.Flat(Palette.Cream.WithAlpha(0.75f), 4);

    private readonly Box mProgress;
    private readonly Node[] mLineList;
    private readonly Node mGirl;

    private WinPrizeWidget(Node holder)
    {
        holder.AddBox(Boxes.Card with { Radius = BoxStyle.Round, LipHeight = 6 }, 0, LineY - 3, Width + 26, 58);
        mProgress = holder.AddBar(0, LineY, Width + 6, 34);
        mLineList = [.. Enumerable.Range(0, WinPrizeManager.WinsForLaterPrizes + 1).Select(_ => holder.AddBox(Mark, 0, LineY, 8, 8).Node)];
        holder.AddPresent("red", RightPoint + 8, LineY + 4, 0.27f);
        mGirl = holder.AddImage("win_marker", LeftPoint, LineY + 6).Node;
    }

    public static WinPrizeWidget? Instance => World.Current.Find<WinPrizeWidget>();

    private static int Required => WinPrizeManager.Instance.GetRequireNum();

    private static int ShownWins => GamePlay.mGameStatus.win_count;

    private static float MarkerX => ShownWins <= 0 ? LeftPoint : MarkX(Math.Min(ShownWins, Required));

    public static WinPrizeWidget AddTo(Node holder) => holder.Add(new WinPrizeWidget(holder));

    /// <summary>Catches up at once, as after a present.</summary>
    public void RefreshSelf()
    {
        RefreshLineList();
        RefreshUI(0);
    }

    /// <summary>Moves on to the real count.</summary>
    public void RefreshUI(float time)
    {
        GamePlay.mGameStatus.win_count = WinPrizeManager.Instance.GetWinCount();
        mGirl.TweenX(MarkerX, time);
        mProgress.TweenFill((float)ShownWins / Required, time);
    }

    protected override void OnCreate() => World.Current.Register(this);

    protected override void OnShow()
    {
        RefreshLineList();
        mGirl.X = MarkerX;
        mProgress.Fill = (float)ShownWins / Required;
    }

    private static float MarkX(int wins) => (Width / Required * wins) - (Width / 2);

    private void RefreshLineList()
    {
        foreach (var (i, mark) in mLineList.Index())
        {
            mark.SetActive(i <= Required).X = MarkX(i);
        }
    }
}
