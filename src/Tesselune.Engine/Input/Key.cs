namespace Tesselune.Engine;

/// <summary>The keys that mean something to the game or its tools. Letters that are typed arrive as text.</summary>
public enum Key
{
    Enter,
    Backspace,
    Escape,
    Space,
    Tab,
    Up,
    Down,
    Left,
    Right,
    LeftAlt,
    LeftControl,
    LeftShift,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
