namespace Sprillholm;

/// <summary>Opens a link of the label on its object when it is both pressed and released.</summary>
public sealed class LinkOpener : Component, IPressHandler
{
    string? pressed;

    public void OnPressed(PointerEvent pointer) => pressed = LinkUnder(pointer);

    public void OnReleased(PointerEvent pointer)
    {
        if (pressed is not null && pressed == LinkUnder(pointer))
            OutsideLink.Open(pressed);
        pressed = null;
    }

    protected override void OnCreated() => Object.Get<Label>().TakesPointer = true;

    string? LinkUnder(PointerEvent pointer) => Object.Get<Label>().LinkAt(Canvas.FromScreen(Object, pointer.Position));
}
