namespace Tumblecube.Game;

/// <summary>Flies a level's stars from the play button into the star chest. It is only a show: the record has them already.</summary>
public sealed class StarCollectWindow(Node root) : Component
{
    private const int MostStars = 3;
    private const float HopSpacing = 180;
    private const float HopHeight = 200;
    private const float SecondsBetweenStars = 0.2f;
    private const float SecondsAfterLanding = 0.5f;

    private readonly StarCollectElement[] mStarList = [.. Enumerable.Range(0, MostStars).Select(_ => new StarCollectElement(root))];
    private int mStarNum;
    private int mCount;
    private Action? mAc;

    /// <summary>Takes the number of stars and what to do, once, when the last has landed and the window has closed.</summary>
    public void SetData(int starNum, Action? ac) => (mStarNum, mAc, mCount) = (Math.Clamp(starNum, 1, MostStars), ac, 0);

    protected override void OnShow() => StartRoutine(Launch());

    private IEnumerator<Wait> Launch()
    {
        yield return Wait.NextFrame;
        var lobby = World.Current.Require<SmallLevelSelectWindow>();
        var source = Node.ScreenToLocal(lobby.GetButtonPlayCurrentScreenPos());
        var destination = Node.ScreenToLocal(lobby.GetButtonStarPrizeScreenPos());
        for (int i = 0; i < mStarNum; i++)
        {
            var hop = new Vector2((i - ((mStarNum - 1) / 2f)) * HopSpacing, HopHeight);
            mStarList[i].Fly(source, source + hop, destination, StarArrivalDestPos);
            yield return Wait.Seconds(SecondsBetweenStars);
        }
    }

    private void StarArrivalDestPos()
    {
        HomeSubUI.Instance?.StarNumAdd();
        if (++mCount == mStarNum)
        {
            After(SecondsAfterLanding, Close);
        }
    }

    private void Close()
    {
        PanelHelper.Instance.ClosePanel(nameof(StarCollectWindow));
        Continuation.Run(ref mAc);
    }
}
