namespace Tumblecube.Game;

/// <summary>Flies what a level gathered for the daily challenge into the challenge's button.</summary>
public sealed class EveryDayCollectWindow(Node root) : ActivityCollectWindow(root)
{
    /// <summary>The action runs when the last icon has arrived.</summary>
    public void SetData(Vector2 srcScreenPos, EEveryDayTargetType type, int num, Action? ac)
    {
        var icon = Node.AddChild("element");
        var destination = SmallLevelSelectWindow.Instance?.GetEveryDayActivity_ScreenPos() ?? default;
        Launch(icon.Add(new EveryDayCollectElement(icon, type, num)), srcScreenPos, destination, ac);
    }

    protected override void ShowGain()
    {
        EveryDayActivityManager.Instance.Modify_Progress_Old();
        HomeSubUI.Instance?.RefreshEveryDayActivityProgress(tween: true);
    }
}
