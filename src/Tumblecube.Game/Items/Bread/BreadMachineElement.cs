namespace Tumblecube.Game;

/// <summary>A toaster. Its slice pops up on one hit, and stays in sight until it really flies off after the next.</summary>
public sealed class BreadMachineElement : ObstacleElement
{
    private const float PoppedHeight = 14, PopTime = 0.3f;

    private readonly Node mBread;

    public BreadMachineElement(Node root)
        : base(root, null)
    {
        mBread = Body.AddImage("bread", -1, PoppedHeight).Node.SetScale(0.66f).SetActive(false);
        Body.AddImage("bread_machine", 0, -7).Node.Scale = new Vector2(1, 0.82f);
        mAc_Refresh = RefreshElement;
    }

    public Vector3 GetBreadPos() => mBread.WorldPosition;

    private void RefreshElement()
    {
        mBread.SetActive(mData.hasBread || BreadDropWindow.Instance?.HasData(mData.index) == true);
        mBread.KillTweens();
        mBread.Y = 0;
        mBread.TweenY(PoppedHeight, PopTime).SetEase(Ease.OutBack, overshoot: 4);
    }
}
