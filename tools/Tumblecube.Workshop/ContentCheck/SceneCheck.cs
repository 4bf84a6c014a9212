namespace Tumblecube.Workshop;

/// <summary>Looks at the texts of a staged game as its player would see them.</summary>
public static class SceneCheck
{
    /// <summary>In interface pixels; a window of 540 x 960 shows three quarters of it.</summary>
    private const float SmallestReadable = 18;

    public static IEnumerable<string> Faults(TestGame game) =>
    [
        .. game.Errors.Select(error => $"logged error: {error}"),
        .. new[] { game.World.Interface, game.World.Board }.SelectMany(root => root.GetAllInTree<Label>())
            .Where(label => label.IsShown).SelectMany(Faults),
    ];

    private static IEnumerable<string> Faults(Label label)
    {
        var layout = label.Layout;
        string subject = $"\"{label.Text}\" in a box of {label.Node.Size.X:0} x {label.Node.Size.Y:0}";
        if (layout.Overflows)
        {
            yield return $"text overflows: {subject}";
        }
        else if (layout.FontSize < Math.Min(SmallestReadable, label.Style.Size))
        {
            yield return $"text too small: {subject} shrinks from {label.Style.Size:0} to {layout.FontSize:0.#}";
        }

        foreach (string fault in TranslationCheck.MissingGlyphs(label.Text, label.Font))
        {
            yield return $"{fault} of {subject}";
        }
    }
}
