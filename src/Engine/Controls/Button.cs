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

    /// <summary>1 keeps it still, as a backdrop should be.</summary>
    public float PressedScale { get; set; } = 0.94f;

    /// <summary>Tells the listeners, whatever state it is in.</summary>
    public virtual void Click() => Clicked.Raise();

    public virtual void OnPressed(PointerEvent pointer)
    {
        held = Interactable;
        if (held)
            Pressed.Raise();
    }

    public virtual void OnReleased(PointerEvent pointer) => held = false;

    public virtual void OnClicked(PointerEvent pointer)
    {
        if (IsUsable)
            Click();
        else if (!Interactable)
            Refused.Raise();
    }

    public virtual void OnHoverChanged(PointerEvent pointer, bool inside) => hovered = inside;

    protected override void OnLateUpdate()
    {
        // A wide button moves no further at its ends than a small one.
        var depth = (1 - PressedScale) * MathF.Min(1, 300 / MathF.Max(1, Rect.Width));
        var wanted =
            held ? 1 - depth
            : hovered && Interactable ? 1 + depth / 2
            : 1;
        Object.Swell = Maths.Approach(Object.Swell, wanted, Frame.RealDelta * 0.9f);
    }

    private protected override void OnLiveChanged() => (held, hovered, Object.Swell) = (false, false, 1);
}
