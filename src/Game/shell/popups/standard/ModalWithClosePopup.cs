namespace Sprillholm;

/// <summary>A modal screen with a close button that ignores a double press.</summary>
public class ModalWithClosePopup : ModalPopup
{
    const double DebounceSeconds = 0.3;

    public Button? _closeButton;
    public OpenCloseEvent? _onCloseButton;
    double waitToClose = -1;

    public void SetonClose(OpenCloseEvent? onClose) => _onCloseButton = onClose;

    public virtual void OnCloseButton()
    {
        // Real time, since the runner shows popups while scaled time stands still.
        if (Frame.RealTime - waitToClose < DebounceSeconds)
            return;
        waitToClose = Frame.RealTime;
        _onCloseButton?.Invoke();
    }

    protected override void OnStarted()
    {
        _closeButton?.Clicked.Add(OnCloseButton);
        base.OnStarted();
    }
}
