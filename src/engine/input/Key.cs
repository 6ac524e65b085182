/*
 * Names the keys of input events; None marks events without one.
 */
namespace Engine;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D1, D2, D3,
    Escape, Enter, Backspace, Space,
}
