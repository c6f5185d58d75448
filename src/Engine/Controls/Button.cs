namespace Sprillholm.Engine;

/// <summary>Makes its rectangle clickable. It draws nothing itself, and swells under the cursor and sinks under a press.</summary>
public class Button : Control, IPressHandler, IClickHandler, IHoverHandler
{
    bool held;
    bool hovered;

    public Button(Action? clicked = null)
    {
        if (clicked is not null)
            Clicked.Add(clicked);
    }

    public Signal Clicked { get; } = new();

    /// <summary>The pointer went down on it: the moment for a sound.</summary>
    public Signal Pressed { get; } = new();

    /// <summary>It was clicked while not interactable.</summary>
    public Signal Refused { get; } = new();

    /// <summary>
    /// Made to be pressed again and again, as a count's + and - are. Any other button, once pressed, lets no press reach a
    /// control for a moment (<see cref="PressGuard"/>), since what it did may have moved something else under the pointer.
    /// </summary>
    public bool Repeatable { get; set; }

    /// <summary>1 keeps it still, as a backdrop should be.</summary>
    public float PressedScale { get; set; } = 0.94f;

    /// <summary>Tells the listeners, whatever state it is in.</summary>
    public virtual void Click() => Clicked.Raise();

    // A wide button moves no further at its ends than a small one.
    float SinkDepth => (1 - PressedScale) * MathF.Min(1, 300 / MathF.Max(1, Rect.Width));

    public virtual void OnPressed(PointerEvent pointer)
    {
        held = Interactable;
        if (held)
            Pressed.Raise();
        // A key's press and release come at once, so it sinks at once and rises again as a click's would.
        if (held && pointer.Finger == InputPort.Keyboard)
            Object.Swell = 1 - SinkDepth;
    }

    public virtual void OnReleased(PointerEvent pointer) => held = false;

    public virtual void OnClicked(PointerEvent pointer)
    {
        if (IsUsable)
        {
            if (!Repeatable)
                PressGuard.Hold();
            Click();
        }
        else if (!Interactable)
            Refused.Raise();
    }

    public virtual void OnHoverChanged(PointerEvent pointer, bool inside) => hovered = inside;

    protected override void OnLateUpdate()
    {
        var wanted =
            held ? 1 - SinkDepth
            : hovered && Interactable ? 1 + SinkDepth / 2
            : 1;
        Object.Swell = Maths.Approach(Object.Swell, wanted, Frame.RealDelta * 0.9f);
    }

    private protected override void OnLiveChanged() => (held, hovered, Object.Swell) = (false, false, 1);
}
