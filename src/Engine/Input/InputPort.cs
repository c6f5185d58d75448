namespace Sprillholm.Engine;

/// <summary>The one way in for input: the window, the test driver and replayed macros all come through here.</summary>
public static class InputPort
{
    /// <summary>The finger that the mouse plays; it alone hovers.</summary>
    public const int Mouse = 0;

    /// <summary>Stands for a key that presses something, as <see cref="Shortcut"/> does.</summary>
    public const int Keyboard = -1;

    internal enum Kinds
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    internal static Queue<Message> Pending { get; } = [];

    public static void Move(Vector2 position, int finger = Mouse) => Pending.Enqueue(new(Kinds.Move, finger, position));

    public static void Press(Vector2 position, int finger = Mouse) =>
        Pending.Enqueue(new(Kinds.Press, finger, position));

    /// <summary>Sent in the same frame as its press, it arrives in the next.</summary>
    public static void Release(Vector2 position, int finger = Mouse) =>
        Pending.Enqueue(new(Kinds.Release, finger, position));

    /// <param name="notches">Positive away from the player: scroll up, or zoom in.</param>
    public static void Wheel(Vector2 position, float notches) =>
        Pending.Enqueue(new(Kinds.Wheel, Mouse, position, notches));

    /// <param name="repeat">Sent again by the system while the key is held: it edits text, and presses nothing.</param>
    public static void PressKey(Key key, bool shift = false, bool repeat = false) =>
        Pending.Enqueue(new(Kinds.Key, Key: key, Shift: shift, Repeat: repeat));

    public static void Type(string text) => Pending.Enqueue(new(Kinds.Text, Text: text));

    internal readonly record struct Message(
        Kinds Kind,
        int Finger = Mouse,
        Vector2 Position = default,
        float Notches = 0,
        Key Key = default,
        bool Shift = false,
        bool Repeat = false,
        string Text = ""
    );
}
