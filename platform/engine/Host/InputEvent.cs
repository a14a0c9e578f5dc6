namespace LowTide.Engine;

public enum InputKind { PointerDown, PointerMove, PointerUp, Wheel, KeyDown, KeyUp, Text, FocusGained, FocusLost }

/// <summary>The letter keys have the values of their capitals, so <c>(Key)'W'</c> is the W key.</summary>
public enum Key { None, Backspace, Enter, Escape, Space, Left, Right, Up, Down, LeftControl }

/// <param name="Position">In screen pixels, origin bottom left.</param>
/// <param name="Wheel">In notches, positive away from the player.</param>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, Vector2 Wheel = default, Key Key = Key.None, string? Text = null);
