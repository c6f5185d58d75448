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
}
