namespace Tumblecube.Game;

/// <summary>One card of a present.</summary>
/// <param name="icon">A sprite name.</param>
/// <param name="strName">The text key of the item's name.</param>
/// <param name="strDesc">The count as it is to be shown.</param>
public sealed record PresentInfoVo(EPropType type, int num, string icon, string strName, string strDesc);
