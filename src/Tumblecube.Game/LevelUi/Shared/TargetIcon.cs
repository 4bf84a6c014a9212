namespace Tumblecube.Game;

/// <summary>A level target's picture, with a number or a tick.</summary>
internal sealed class TargetIcon
{
    private readonly CountedIcon view;
    private readonly Node mTick;
    private LevelTargetInfo? mData;

    public TargetIcon(Node parent, float side)
    {
        view = parent.AddCountedIcon(0, 0, side);
        view.Count.Style = view.Count.Style.Sized(Math.Max(view.Count.Style.Size, 28));

        // Four slots of the HUD stand edge to edge, so a number must not reach past its own picture.
        view.Count.Node.MoveTo(-side * 0.06f, -side * 0.5f);
        mTick = Node.AddTick(side * 0.3f, -side * 0.36f, side * 0.54f).SetActive(false);
    }

    public Node Node => view.Node;

    /// <summary>Shows what the level asks for.</summary>
    public void ShowGoal(LevelTargetInfo target) => Show(target, target.destNum, isMet: false);

    /// <summary>Shows what is still missing after so many were collected.</summary>
    public void ShowMissing(LevelTargetInfo target, int collected) => Show(target, target.destNum - collected, collected >= target.destNum);

    private void Show(LevelTargetInfo target, int number, bool isMet)
    {
        if (mData != target)
        {
            mData = target;
            view.Icon.OverrideSprite = IconContainer.Instance.GetResource(Utils.GetGameTargetIconResName(target.type, target.color));
        }

        view.Count.SetNumber(number);
        view.Count.Node.SetActive(!isMet);
        mTick.SetActive(isMet);
    }
}
