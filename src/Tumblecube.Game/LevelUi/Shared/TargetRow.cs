namespace Tumblecube.Game;

/// <summary>The targets of a level side by side in a hollow, each with its goal.</summary>
internal sealed class TargetRow
{
    private readonly TargetIcon[] mTargetElementList;

    public TargetRow(Node parent, float x, float y)
    {
        var row = parent.AddBox(Boxes.Inset, x, y, 530, 144).Node.AddChild("targets", 0, 5);
        row.Add(new Grid(new Vector2(124)));
        mTargetElementList = [.. Enumerable.Range(0, GameWindow.TargetSlots).Select(_ => new TargetIcon(row, 94))];
    }

    public void Show(IReadOnlyList<LevelTargetInfo> targets)
    {
        foreach (var (i, icon) in mTargetElementList.Index())
        {
            if (icon.Node.SetActive(i < targets.Count).IsActive)
            {
                icon.ShowGoal(targets[i]);
            }
        }
    }
}
