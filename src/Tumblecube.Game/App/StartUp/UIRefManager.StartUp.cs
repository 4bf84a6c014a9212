/*
 * Supplies the template from which PanelHelper builds the loading cover when first shown.
 */
namespace Tumblecube.Game;

public static partial class UIRefManager
{
    public static WindowTemplate<LoadingWindow> LoadingWindow { get; } = new(WindowLayer.LoadingCover, root => new(root));
}
