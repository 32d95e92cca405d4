namespace Pelko.Platform.Input;

/// <summary>The keys that a game can read.</summary>
public enum Key
{
    None,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab, LeftShift,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
