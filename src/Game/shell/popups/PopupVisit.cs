namespace Sprillholm;

/// <summary>Tidies up after a popup exactly once, even if it is swept off the stack from under another and never told to close.</summary>
sealed class PopupVisit(Action tidyUp) : Component
{
    public bool IsOver { get; private set; }

    public void End()
    {
        if (IsOver)
            return;
        IsOver = true;
        tidyUp();
    }

    protected override void OnCreated() => PopupNavigationController.OnAllPopupsClosed += End;

    protected override void OnDestroyed() => PopupNavigationController.OnAllPopupsClosed -= End;
}
