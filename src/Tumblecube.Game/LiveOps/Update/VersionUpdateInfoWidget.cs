namespace Tumblecube.Game;

/// <summary>For the debugging window: the version codes, the remembered prize and the announcement, as text.</summary>
public sealed class VersionUpdateInfoWidget : Component
{
    private readonly Label mText;

    private VersionUpdateInfoWidget(Node node)
    {
        node.AddBackdrop();
        node.AddPanel(660, 860, awning: false);
        var style = Styles.Plain(24) with { Align = TextAlign.Left, AlignsTop = true, ReadsTags = false };
        mText = node.AddLabel("", style, 0, 0, 560, 740);
        node.AddCloseButton(306, 416, () => node.SetActive(false));
    }

    /// <summary>Adds the widget hidden. It reads the state each time its node is shown.</summary>
    public static VersionUpdateInfoWidget AddTo(Node parent)
    {
        var node = parent.AddChild(nameof(VersionUpdateInfoWidget)).SetActive(false);
        return node.Add(new VersionUpdateInfoWidget(node));
    }

    protected override void OnShow()
    {
        var manager = VersionUpdateManager.Instance;
        mText.Text = $"当前版本号：{VornAdSDK.GetAppVersionCode()}\r\n最大版本号：{manager.MaxVersionCode}\r\n"
            + $"奖励数据：{Spaced(manager.GetCurrentPrizeData())}\r\n当前数据：{Spaced(manager.GetCurrentData())}\r\n";
    }

    // Lines break only at spaces.
    private static string Spaced(string json) => json.Replace(",", ", ");
}
