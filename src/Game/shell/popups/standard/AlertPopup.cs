/*
 * Keeps the accept action in a field that OnAcceptButton reads at each press, so SetOnAccept works
 * before or after OnStarted wires the button, and a later call replaces the earlier action.
 * Without an action, a press does nothing.
 */
namespace Sprillholm;

/// <summary>A message with one button.</summary>
public class AlertPopup : NavigationItem
{
    public Button? _acceptButton;
    public Label? _title;
    public Label? _message;
    public Label? _acceptTitle;
    public OpenCloseEvent? _onAcceptButton;

    public Label? title => _title;
    public Label? message => _message;
    public Label? acceptTitle => _acceptTitle;

    public void SetOnAccept(OpenCloseEvent? onAccept) => _onAcceptButton = onAccept;

    public void OnAcceptButton() => _onAcceptButton?.Invoke();

    protected override void OnStarted()
    {
        if (_acceptButton is null)
            Log.Warning($"No Accept button attached to {Object.Name} ({GetType().Name})");
        else
            _acceptButton.Clicked.Add(OnAcceptButton);
    }
}
