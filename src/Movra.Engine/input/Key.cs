namespace Movra.Engine;

/// <summary>The keys that the engine tells apart. <see cref="Escape"/> is the back key.</summary>
public enum Key
{
    None,
    Escape, Return, Tab, Space, Backspace, Delete,
    Left, Right, Up, Down, Home, End, PageUp, PageDown,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}
