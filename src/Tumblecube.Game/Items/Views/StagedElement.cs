namespace Tumblecube.Game;

/// <summary>An obstacle with one picture for each number of hit points.</summary>
public class StagedElement : ObstacleElement
{
    private readonly IReadOnlyList<string> stages;

    /// <param name="root">The node that the view will be added to.</param>
    /// <param name="stages">The sprites, from the one for the last hit point up.</param>
    /// <param name="size">The side of the square of cells covered.</param>
    /// <param name="idle">What the obstacle does while it is left alone.</param>
    public StagedElement(Node root, IReadOnlyList<string> stages, int size = 1, Clip? idle = null)
        : base(root, null, size, idle)
    {
        this.stages = stages;
        mAc_Refresh = RefreshElement;
    }

    private void RefreshElement() => ShowPicture(stages.ElementAtOrDefault(mData.hitPoint - 1));
}
