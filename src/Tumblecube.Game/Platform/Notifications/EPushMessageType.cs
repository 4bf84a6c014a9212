namespace Tumblecube.Game;

/// <summary>The kinds of reminder. The number is also the data that its notification carries.</summary>
public enum EPushMessageType
{
    none,
    star_tournament,
    new_player_tip,
    user_enter_game,
}
