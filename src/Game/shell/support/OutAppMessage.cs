namespace Sprillholm;

/// <summary>The leave-the-game question as an overlay that needs no popup stack, and takes the back key from it.</summary>
public sealed class OutAppMessage : Component
{
    public const string Path = SprillConstants.PREFABS_PATH + nameof(OutAppMessage);

    readonly Label message = Ui.Paragraph();
    Action? callback;

    public void SetMessage(string question, string url, Action? accepted) =>
        SetMessageSimple(question, (() => OutsideLink.Open(url)) + accepted);

    public void SetMessageSimple(string question, Action? accepted) => (message.Text, callback) = (question, accepted);

    protected override void OnEnabled() => PopupNavigationController.AllowBackButton = false;

    protected override void OnDisabled() => PopupNavigationController.AllowBackButton = true;

    // Late, or the popup stack would get the key back in time to act on the same press.
    protected override void OnLateUpdate()
    {
        if (Input.WentDown(Key.Back))
            Dismiss();
    }

    void Accept()
    {
        Dismiss();
        callback?.Invoke();
    }

    void Dismiss() => Object.Hidden().Destroy();

    [Resource(Path)]
    static OutAppMessage Create()
    {
        var overlay = new OutAppMessage();
        var buttons = Ui.Row(Ui.Cancel("LeaveGame_Stay", overlay.Dismiss), Ui.Accept("LeaveGame_Go", overlay.Accept));
        return overlay
            .With(
                new Canvas(CanvasSpace.Camera) { SortingLayer = SprillLayers.overUISortingLayer, Order = 11 },
                new Panel(Theme.Dimmer)
            )
            .Containing(Ui.Sheet(Ui.Title("LeaveGame_Title"), overlay.message, buttons).Sized(920, 0));
    }
}
