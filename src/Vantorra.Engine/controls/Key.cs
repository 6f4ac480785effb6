/*
 * Names the keys; their values run from 0 without gaps, since InputState uses them as array
 * indexes.
 */
namespace Vantorra.Engine.Controls;

/// <summary>The keys that a host reports.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, Shift, Control,
}
