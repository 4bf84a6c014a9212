/*
 * Keeps one node per colour and switches nodes on or off by a list the caller passes.
 */
namespace Tumblecube.Game;

/// <summary>The parts of an obstacle that is taken apart colour by colour.</summary>
internal sealed class ColoredParts
{
    private readonly Dictionary<EColorType, Node> parts = [];

    public Node? this[EColorType color] => parts.GetValueOrDefault(color);

    /// <summary>
    /// Throws if the colour already has a part.
    /// </summary>
    public void Add(EColorType color, Node part) => parts.Add(color, part);

    public void ShowOnly(List<EColorType> colors) => Show(colors, whenListed: true);

    public void ShowAllBut(List<EColorType> colors) => Show(colors, whenListed: false);

    private void Show(List<EColorType> colors, bool whenListed)
    {
        foreach (var (color, part) in parts)
        {
            // With only red listed, ShowOnly leaves just red active, and ShowAllBut hides just
            // red.
            part.SetActive(colors.Contains(color) == whenListed);
        }
    }
}
