namespace Tumblecube.Engine;

/// <summary>Which of the world's trees a node is in.</summary>
public enum Space
{
    Detached,
    Background,
    Board,
    Interface,
}
