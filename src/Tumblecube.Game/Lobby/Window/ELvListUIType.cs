namespace Tumblecube.Game;

/// <summary>The slots of the lobby's page strip, from the left. The two at the ends stay empty.</summary>
public enum ELvListUIType
{
    leveNone,
    shop,
    home,
    ranking,
    rightNone,
}
