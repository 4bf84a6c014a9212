namespace Tumblecube.Game;

/// <summary>What touching items must share to form a group. The cube classes have the numbers of their <see cref="EColorType"/>.</summary>
public enum EGroupMatchType
{
    none,
    cube_yellow,
    cube_red,
    cube_blue,
    cube_green,
    cube_purple,
    cube_orange,
    prop,
    shelf,
    others,
}
