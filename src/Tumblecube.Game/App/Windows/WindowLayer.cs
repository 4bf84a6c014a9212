namespace Tumblecube.Game;

/// <summary>The one stacking order of windows, lowest first. Within a layer, the window shown last is on top.</summary>
public enum WindowLayer
{
    /// <summary>The lobby, the HUD and the editor's main window.</summary>
    Screen = 1,

    /// <summary>Flights over the board, and achievement tips.</summary>
    BoardOverlay,

    /// <summary>The goal, start boosters, bonus rockets and guides.</summary>
    LevelNotice,
    Pause,

    /// <summary>Preview, results, retry, quit and the lobby's pop-ups.</summary>
    Popup,

    /// <summary>The unlock guide and the buy windows.</summary>
    Buy,
    Shop,
    Reward,

    /// <summary>Coins and stars on their way to a counter.</summary>
    RewardFlight,

    /// <summary>Tips and message boxes.</summary>
    Tip,
    LoadingCover,
    HostDialog,
}
