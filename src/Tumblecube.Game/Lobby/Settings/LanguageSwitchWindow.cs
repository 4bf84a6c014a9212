namespace Tumblecube.Game;

/// <summary>The choice of the ten languages. A click switches at once, and the window stays open.</summary>
public sealed class LanguageSwitchWindow : PopupWindow
{
    /// <summary>Each language's own name, in the order of <see cref="ELanguageType"/>.</summary>
    internal static readonly IReadOnlyList<string> Names =
        ["English", "中文简体", "中文繁体", "Français", "Deutsch", "Русский", "Italiano", "Español", "日本語", "한국어"];

    private readonly List<LanguageSwitchElement> mElementList;
    private Action? mAc_Close;

    public LanguageSwitchWindow(Node root)
        : base(root)
    {
        mUI.AddStall("Language", 660, 720, () => Close(DelayToClose));
        var rows = mUI.AddChild("rows", 0, -32);
        rows.Add(new Grid(new Vector2(294, 112), columns: 2));
        mElementList = [.. Names.Select((name, type) => new LanguageSwitchElement(rows, (ELanguageType)type, name))];
    }

    /// <summary>Takes what to do, once, after the window has closed.</summary>
    public void SetData(Action? ac) => mAc_Close = ac;

    protected override void SetText() => mElementList.ForEach(row => row.RefreshUI());

    private void DelayToClose() => Continuation.Run(ref mAc_Close);
}
