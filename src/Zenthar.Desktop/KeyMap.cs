/*
 * Translates raylib key codes into the platform's own keys from one table, which callers can walk
 * as pairs or query one key at a time through a dictionary built from it.
 */
using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>The keyboard's keys of keyboard play and of scrolling, as the game names them; the number pad's digits count as digits.</summary>
internal static class KeyMap
{
    /// <summary>
    /// A pressed key may appear once only, while a play key may repeat, as One and Kp1 both give
    /// Digit1.
    /// </summary>
    public static readonly (KeyboardKey pressed, Key play)[] playKeys =
    [
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2), (KeyboardKey.Three, Key.Digit3), (KeyboardKey.Four, Key.Digit4),
        (KeyboardKey.Five, Key.Digit5), (KeyboardKey.Six, Key.Digit6), (KeyboardKey.Seven, Key.Digit7), (KeyboardKey.Eight, Key.Digit8),
        (KeyboardKey.Kp1, Key.Digit1), (KeyboardKey.Kp2, Key.Digit2), (KeyboardKey.Kp3, Key.Digit3), (KeyboardKey.Kp4, Key.Digit4),
        (KeyboardKey.Kp5, Key.Digit5), (KeyboardKey.Kp6, Key.Digit6), (KeyboardKey.Kp7, Key.Digit7), (KeyboardKey.Kp8, Key.Digit8),
        (KeyboardKey.T, Key.T), (KeyboardKey.P, Key.P), (KeyboardKey.C, Key.C), (KeyboardKey.D, Key.D), (KeyboardKey.H, Key.H), (KeyboardKey.S, Key.S),
        (KeyboardKey.F1, Key.F1), (KeyboardKey.F11, Key.F11),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.PageUp, Key.PageUp), (KeyboardKey.PageDown, Key.PageDown),
    ];

    /// <summary>
    /// Must stay below playKeys, since static fields initialise in textual order; a duplicate
    /// pressed key would throw here, failing the type's initialisation.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> byKey = playKeys.ToDictionary(k => k.pressed, k => k.play);

    /// <summary>
    /// Null for a key outside the table: Kp3 gives Digit3, Nine gives null.
    /// </summary>
    public static Key? PlayKey(KeyboardKey pressed) => byKey.TryGetValue(pressed, out var play) ? play : null;
}
