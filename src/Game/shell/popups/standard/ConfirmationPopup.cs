/*
 * Adds a cancel action to the alert, kept in a field and read at each press just as the accept
 * action is.
 */
namespace Sprillholm;

/// <summary>A question with an accept and a cancel button.</summary>
public class ConfirmationPopup : AlertPopup
{
    public Button? _cancelButton;
    public Label? _cancelTitle;
    public OpenCloseEvent? _onCancelButton;

    public Label? cancelTitle => _cancelTitle;

    public void SetOnCancel(OpenCloseEvent? onCancel) => _onCancelButton = onCancel;

    public void OnCancelButton() => _onCancelButton?.Invoke();

    protected override void OnStarted()
    {
        // Wires the accept button; without this call only cancel would respond.
        base.OnStarted();
        _cancelButton?.Clicked.Add(OnCancelButton);
    }
}
