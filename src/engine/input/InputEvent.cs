namespace SecondGear.Engine;

/// <summary>What a host tells the game about a finger, the wheel or the keyboard.</summary>
public enum InputKind { Down, Move, Up, Wheel, KeyDown, KeyUp, Text }

/// <summary>
/// One thing a person did. <see cref="Position"/> is in game screen units (768 x 1366, y up); a wheel's amount is in
/// <see cref="Amount"/>, positive away from the player; a key is named as in <see cref="Key"/>.
/// </summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Amount = 0, Key Key = Key.None, string? Text = null)
{
    public bool IsPointer => Kind is InputKind.Down or InputKind.Move or InputKind.Up;
}

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    None, Back, Enter, Space, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9, F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12, Shift, Control,
}
