namespace Sprillholm.Engine;

/// <summary>This frame's input, for polling. "The pointer" is the mouse, or whichever finger came down first.</summary>
public static class Input
{
    static readonly List<PointerEvent> pointers = [new(InputPort.Mouse) { Position = new(-1) }];
    static readonly List<Touch> touches = [];
    static readonly HashSet<Key> keys = [];
    static PointerEvent primary = pointers[0];

    /// <summary>While false, no widget or collider gets a new press; polling still works.</summary>
    public static bool EventsEnabled { get; set; } = true;

    public static IReadOnlyList<Touch> Touches => touches;
    public static Vector2 PointerPosition => primary.Position;
    public static bool PointerWentDown => primary.WentDown;
    public static bool PointerHeld => primary.IsDown;
    public static bool PointerWentUp => primary.WentUp;

    /// <summary>Notches that no widget was in the way of; positive means zoom in.</summary>
    public static float Wheel { get; private set; }
    public static bool AnythingHeld => touches.Count > 0 || keys.Count > 0;

    /// <summary>
    /// Real seconds since the last frame that took any input, or in which anything was held down: long blocking work
    /// waits for the player to rest, and never lands in a frame that answers them.
    /// </summary>
    public static double SecondsAtRest => Frame.RealTime - lastActed;

    static double lastActed;

    /// <summary>Counts widgets only, never colliders. In the frame of a press or release it tells what was there before the handlers ran.</summary>
    public static bool IsPointerOverUi =>
        primary.WentDown || primary.WentUp ? primary.OnWidget : HitTest.IsOverUi(primary.Position);

    /// <summary>False for a key that a text field took.</summary>
    public static bool WentDown(Key key) => keys.Contains(key);

    internal static void Process()
    {
        Wheel = 0;
        keys.Clear();
        touches.Clear();
        foreach (var pointer in pointers)
            (pointer.Delta, pointer.WentDown, pointer.WentUp) = (default, false, false);
        // Only now, since a lifted finger stays the primary pointer until another moves.
        pointers.RemoveAll(static pointer => pointer.Finger != InputPort.Mouse && !pointer.IsDown);
        var acted = InputPort.Pending.Count > 0;
        while (InputPort.Pending.TryPeek(out var message) && TryApply(message))
            InputPort.Pending.Dequeue();
        // A key that presses a button is spent, so that Escape on a button of its own is not also the back key.
        if (EventsEnabled)
            keys.RemoveWhere(static key => Shortcut.TryPress(key));
        foreach (var pointer in pointers)
        {
            if (pointer.IsDown || pointer.WentUp)
            {
                var phase =
                    pointer.WentDown ? TouchPhase.Began
                    : pointer.WentUp ? TouchPhase.Ended
                    : pointer.Delta == default ? TouchPhase.Still
                    : TouchPhase.Moved;
                touches.Add(new(pointer.Finger, phase, pointer.Position, pointer.Delta));
            }
            PointerDispatch.Deliver(pointer);
        }
        if (acted || AnythingHeld)
            lastActed = Frame.RealTime;
    }

    /// <returns>False for a message that must wait, so that every press and release has a frame to itself.</returns>
    static bool TryApply(InputPort.Message message)
    {
        if (message.Kind == InputPort.Kinds.Text)
            TextField.Focused?.Type(message.Text);
        else if (message.Kind == InputPort.Kinds.Key && TextField.Focused is { } field)
        {
            if (!message.Repeat || message.Key is Key.Backspace or Key.Delete or Key.Left or Key.Right)
                field.Press(message.Key, message.Shift);
        }
        // A held key repeats only where it edits text: a held Space must not race through a conversation, nor a
        // held Enter press a button again and again.
        else if (message.Kind == InputPort.Kinds.Key)
        {
            if (!message.Repeat)
                keys.Add(message.Key);
        }
        else
            return TryMove(message);
        return true;
    }

    static bool TryMove(InputPort.Message message)
    {
        var pointer = pointers.Find(known => known.Finger == message.Finger);
        if (pointer is null)
            pointers.Add(pointer = new(message.Finger) { Position = message.Position });
        if (pointer.WentDown || pointer.WentUp)
            return false;
        pointer.Delta += message.Position - pointer.Position;
        pointer.Position = message.Position;
        if (!primary.IsDown && !primary.WentUp)
            primary = pointer;
        if (message.Kind == InputPort.Kinds.Press && !pointer.IsDown)
            (pointer.IsDown, pointer.WentDown, pointer.Delta) = (true, true, default);
        else if (message.Kind == InputPort.Kinds.Release && pointer.IsDown)
            (pointer.IsDown, pointer.WentUp) = (false, true);
        else if (message.Kind == InputPort.Kinds.Wheel && !PointerDispatch.DeliverWheel(pointer, message.Notches))
            Wheel += message.Notches;
        return true;
    }
}
