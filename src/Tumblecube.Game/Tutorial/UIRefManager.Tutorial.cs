/*
 * Holds the window templates of the guides, each pairing a layer with a factory that builds the
 * guide on the root node it is handed. The factory's new(root) takes its class from the property's
 * type argument, so changing that type changes which guide is built. The templates are created
 * once, with the class's static members, and each read returns the same instance; a guide itself
 * is built only when its factory runs.
 */
namespace Tumblecube.Game;

public static partial class UIRefManager
{
    public static WindowTemplate<Guide_1_Window> Guide_1_Window { get; } = new(WindowLayer.LevelNotice, root => new(root));

    public static WindowTemplate<Guide_2_Window> Guide_2_Window { get; } = new(WindowLayer.LevelNotice, root => new(root));

    public static WindowTemplate<Guide_3_Window> Guide_3_Window { get; } = new(WindowLayer.LevelNotice, root => new(root));

    public static WindowTemplate<Guide_4_Window> Guide_4_Window { get; } = new(WindowLayer.LevelNotice, root => new(root));

    public static WindowTemplate<Guide_5_Window> Guide_5_Window { get; } = new(WindowLayer.LevelNotice, root => new(root));

    public static WindowTemplate<GuideWindow_Bubble> GuideWindow_Bubble { get; } = new(WindowLayer.LevelNotice, root => new(root));

    public static WindowTemplate<GuideWindow_Balloon> GuideWindow_Balloon { get; } = new(WindowLayer.LevelNotice, root => new(root));

    public static WindowTemplate<GuideWindow_Bear> GuideWindow_Bear { get; } = new(WindowLayer.LevelNotice, root => new(root));

    public static WindowTemplate<GuideWindow_Hammer> GuideWindow_Hammer { get; } = new(WindowLayer.LevelNotice, root => new(root));

    public static WindowTemplate<GuideWindow_CrossRocket> GuideWindow_CrossRocket { get; } =
        new(WindowLayer.LevelNotice, root => new(root));

    public static WindowTemplate<GuideWindow_FerrisWheel> GuideWindow_FerrisWheel { get; } =
        new(WindowLayer.LevelNotice, root => new(root));

    public static WindowTemplate<GuideWindow_Simple> GuideWindow_Simple { get; } = new(WindowLayer.LevelNotice, root => new(root));

    /// <summary>
    /// On the Buy layer, not LevelNotice, as this guide lies over the level preview window and not
    /// over the board.
    /// </summary>
    public static WindowTemplate<GuideWindow_PropUnlock> GuideWindow_PropUnlock { get; } = new(WindowLayer.Buy, root => new(root));
}
