/*
 * Asks through the popup stack before an action that leaves the game. TryAsk fetches the popup,
 * sets its text and actions, then pushes it; both answers pop it again.
 */
namespace Sprillholm;

/// <summary>Asks before the game hands the player over to another program.</summary>
public sealed class LinkOutOfGamePopup : ConfirmationPopup
{
    /// <returns>False if the popup cannot be had.</returns>
    public static bool TryAsk(string question, Action accepted)
    {
        if (Tarvel.PopUp.GetPopup<LinkOutOfGamePopup>(nameof(LinkOutOfGamePopup)) is not { } popup)
            return false;
        popup.SetMessageSimple(question, accepted);
        popup.SetOnCancel(popup.controller.PopNavigationItem);
        popup.controller.PushNavigationItem(popup);
        return true;
    }

    /// <summary>
    /// The link opens first, then accepted runs; a null accepted leaves just the link.
    /// </summary>
    public void SetMessage(string question, string url, Action? accepted) =>
        SetMessageSimple(question, (() => OutsideLink.Open(url)) + accepted);

    public void SetMessageSimple(string question, Action? accepted)
    {
        _message!.Text = question;
        // The action runs while the popup is still on the stack.
        SetOnAccept(() =>
        {
            accepted?.Invoke();
            controller.PopNavigationItem();
        });
    }

    [Resource("Popups/LinkOutOfGamePopup")]
    static LinkOutOfGamePopup Create() =>
        Modal.Question<LinkOutOfGamePopup>("LeaveGame_Title", null, "icons/exit", "LeaveGame_Go", "LeaveGame_Stay");
}
