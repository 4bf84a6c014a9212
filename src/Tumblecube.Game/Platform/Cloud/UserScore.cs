namespace Tumblecube.Game;

/// <summary>One entry of the ranking; the score is the player's progress.</summary>
public sealed record UserScore(string id = "", string name = "", int score = 0);
