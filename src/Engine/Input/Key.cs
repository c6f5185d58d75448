namespace Sprillholm.Engine;

/// <summary>The keys and chords that mean something to the game. Letters arrive as typed text.</summary>
public enum Key
{
    Back,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
    Keypad0,
    P,

    // In order, so that a digit's key is Digit0 plus the digit. The keypad's other digits are these too.
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
}
