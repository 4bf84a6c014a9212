namespace Tumblecube.Game;

/// <summary>An offer of boosters for coins.</summary>
/// <param name="strName">The text key of its title.</param>
/// <param name="strDesc">The text key of its description.</param>
public sealed record PropInfoVo(EPropType type, string strIcon, string strName, string strDesc, int num, int price);
