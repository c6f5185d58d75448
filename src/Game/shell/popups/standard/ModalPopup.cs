/*
 * Adds sounds to the popup's life: one whenever its object is enabled, one when Close is called.
 * The accept action is read from its field at each press, so it can be set or replaced after the
 * button is wired.
 */
namespace Sprillholm;

/// <summary>A screen that opens and closes with a sound and may have an accept button.</summary>
public class ModalPopup : NavigationItem
{
    public Button? _acceptButton;
    public Label? _title;
    public Label? _message;
    public string openSFX = "MENU_OPEN";
    public string closeSFX = "MENU_CLOSE";
    public OpenCloseEvent? _onAcceptButton;

    public Label? title => WarnIfUnset(_title, "Title");
    public Label? message => WarnIfUnset(_message, "Message");

    public void SetOnAccept(OpenCloseEvent? onAccept) => _onAcceptButton = onAccept;

    public virtual void OnAcceptButton() => _onAcceptButton?.Invoke();

    /// <summary>
    /// Emptying the stack calls Close on the top popup only and Dismiss on those beneath, so the
    /// covered ones go silently.
    /// </summary>
    public override void Close()
    {
        base.Close();
        Play(closeSFX);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Play(openSFX);
    }

    protected override void OnStarted() => _acceptButton?.Clicked.Add(OnAcceptButton);

    static void Play(string sound)
    {
        if (sound != "")
            Tarvel.AudioManager.PlaySoundOneShotByName(sound);
    }

    /// <summary>
    /// Only warns: a null label is still returned, so the caller must check for it.
    /// </summary>
    static Label? WarnIfUnset(Label? label, string role)
    {
        if (label is null)
            Log.Warning($"{role} text not set, but its trying to access it!");
        return label;
    }
}
