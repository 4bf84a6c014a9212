namespace Tumblecube.Engine;

/// <summary>The keys that the engine tells apart.</summary>
public enum Key
{
    Escape, Enter, Space, Tab, Backspace, Delete, Home, End,
    Left, Right, Up, Down,
    Shift, Control,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
