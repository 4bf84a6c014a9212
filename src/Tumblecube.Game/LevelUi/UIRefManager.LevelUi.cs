/*
 * Declares the templates from which a level's windows are made, each pairing a layer with a
 * factory that builds the window on a root node. Because the factories use a target-typed new,
 * each window class needs a constructor that accepts that root.
 */
namespace Tumblecube.Game;

public static partial class UIRefManager
{
    /// <summary>
    /// The lambda is a factory: the window's constructor runs when the lambda is called, not when
    /// it is declared.
    /// </summary>
    public static WindowTemplate<GameWindow> GameWindow { get; } = new(WindowLayer.Screen, root => new(root));

    public static WindowTemplate<ItemCollectWindow> ItemCollectWindow { get; } = new(WindowLayer.BoardOverlay, root => new(root));

    public static WindowTemplate<MissionTargetWindow> MissionTargetWindow { get; } = new(WindowLayer.LevelNotice, root => new(root));

    /// <summary>
    /// Shares its layer with MissionTargetWindow, and timing keeps them apart: this window waits at
    /// least GoalSeconds after loading, by when the card has deleted itself.
    /// </summary>
    public static WindowTemplate<StartPropWindow> StartPropWindow { get; } = new(WindowLayer.LevelNotice, root => new(root));

    public static WindowTemplate<EndRocketWindow> EndRocketWindow { get; } = new(WindowLayer.LevelNotice, root => new(root));

    public static WindowTemplate<GamePauseWindow> GamePauseWindow { get; } = new(WindowLayer.Pause, root => new(root));

    public static WindowTemplate<LevelPreviewWindow> LevelPreviewWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<FreeBoosterBeforeWindow> FreeBoosterBeforeWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<VictoryWindow> VictoryWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<MovesUseOutWindow> MovesUseOutWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<FailWindow> FailWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<ReplayWindow> ReplayWindow { get; } = new(WindowLayer.Popup, root => new(root));

    public static WindowTemplate<QuitConfirmWindow> QuitConfirmWindow { get; } = new(WindowLayer.Popup, root => new(root));
}
