namespace Tumblecube.Game;

public static partial class Utils
{
    public const string ColorEnd = "</color>";

    /// <summary>The grey with which guides dim the board and the interface.</summary>
    public static readonly Color GuideColor_Black = new(0.4f, 0.4f, 0.4f);

    /// <summary>Pops a panel up, in 0.47 s.</summary>
    public static Tween UI_Open(Node panel)
    {
        panel.SetScale(0.2f).Alpha = 0;
        return panel.Sequence()
            .Append(panel.TweenScale(1.04f, 0.15f).SetEase(Ease.OutSine))
            .Join(panel.TweenAlpha(1, 0.09f).SetEase(Ease.Linear))
            .Append(panel.TweenScale(0.96f, 0.16f).SetEase(Ease.InOutSine))
            .Append(panel.TweenScale(1, 0.16f));
    }

    /// <summary>Shrinks a panel away, in 0.3 s, and then runs the action.</summary>
    public static Tween UI_Close(Node panel, Action? then) => panel.Sequence()
        .Append(panel.TweenScale(1.05f, 0.15f).SetEase(Ease.InOutSine))
        .Append(panel.TweenScale(0.2f, 0.15f).SetEase(Ease.InSine))
        .Join(panel.TweenAlpha(0, 0.15f).SetEase(Ease.Linear))
        .OnComplete(then);

    public static void SetSortOrder(Node node, int num) =>
        node.ForEachInTree(num, static (Visual visual, int order) => visual.SortOrder = order);

    /// <summary>Sets the whole tint of every visual in a tree.</summary>
    public static void SetSpriteColor(Node? node, Color color) =>
        node?.ForEachInTree(color, static (Visual visual, Color tint) => visual.Color = tint);

    /// <summary>Tints every visual in a tree, but leaves each its own opacity.</summary>
    public static void SetUIObjectColor(Node? node, Color color) =>
        node?.ForEachInTree(color, static (Visual visual, Color tint) => visual.Color = tint with { A = visual.Color.A });

    /// <summary>Whether a text is digits only; the empty text is.</summary>
    public static bool CheckIsNum(string text) => text.All(char.IsAsciiDigit);

    public static Color RGB2Color(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    /// <summary>A count-down as mm:ss, with hours in front if there are any or they are asked for.</summary>
    public static string TimeToString(long seconds, bool showHour = false) =>
        seconds < 0 ? "00:00"
        : seconds >= 3600 || showHour ? $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}"
        : $"{seconds / 60:00}:{seconds % 60:00}";
}
