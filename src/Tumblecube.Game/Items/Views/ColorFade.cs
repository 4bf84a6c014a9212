namespace Tumblecube.Game;

/// <summary>One layer of pictures for each cube colour, of which one is seen; a change of colour cross-fades.</summary>
internal sealed class ColorFade
{
    private const float Seconds = 0.2f;

    private readonly (EColorType Color, Node Layer)[] layers;

    public ColorFade(Node parent, Action<Node, EColorType> fill)
    {
        layers = [.. CubeColors.All.Select(color => (color, parent.AddChild($"{color}").SetActive(false)))];
        foreach (var (color, layer) in layers)
        {
            layer.Alpha = 0;
            fill(layer, color);
        }
    }

    public Node? LayerOf(EColorType color) => layers.FirstOrDefault(entry => entry.Color == color).Layer;

    /// <summary>Fades the colour in and every other out. What is no cube colour leaves nothing to see.</summary>
    public void Show(EColorType shown)
    {
        foreach (var (color, layer) in layers)
        {
            layer.KillTweens();
            if (color == shown)
            {
                layer.SetActive(true).TweenAlpha(1, Seconds);
            }
            else if (layer.IsActive)
            {
                layer.TweenAlpha(0, Seconds).OnComplete(() => layer.SetActive(false));
            }
        }
    }
}
