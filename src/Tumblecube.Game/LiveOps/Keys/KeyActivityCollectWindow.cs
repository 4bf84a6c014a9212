namespace Tumblecube.Game;

/// <summary>Flies one key into the treasure hunt's button, however many were earned.</summary>
public sealed class KeyActivityCollectWindow(Node root) : ActivityCollectWindow(root)
{
    /// <summary>The action runs when the last key has arrived.</summary>
    public void SetData(Vector2 srcScreenPos, Action? ac)
    {
        var key = Node.AddChild("element");
        var destination = SmallLevelSelectWindow.Instance?.GetKeyActivity_ScreenPos() ?? default;
        Launch(key.Add(new KeyActivityCollectElement(key)), srcScreenPos, destination, ac);
    }

    protected override void ShowGain()
    {
        KeyActivityManager.Instance.Modify_Progress_Old();
        HomeSubUI.Instance?.RefreshKeyActivityProgress(tween: true);
    }
}
