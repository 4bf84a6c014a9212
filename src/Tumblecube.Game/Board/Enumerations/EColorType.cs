namespace Tumblecube.Game;

/// <summary>The cube colours. <see cref="autoMax"/> is a random colour on a stored item, and any colour in a target.</summary>
public enum EColorType
{
    none = 0,
    yellow = 1,
    red = 2,
    blue = 3,
    green = 4,
    purple = 5,
    orange = 6,
    autoMax = 7,
}
