namespace Tumblecube.Game;

public sealed record SevenDayPrizeVo(int id, EPropType prizeType, int prizeNum, string icon, string desc);
