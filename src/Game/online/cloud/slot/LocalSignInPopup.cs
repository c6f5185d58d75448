namespace Sprillholm;

/// <summary>Asks whether to sign in to the game services with the account that lives on this computer.</summary>
public sealed class LocalSignInPopup : ModalWithClosePopup
{
    Action<bool>? answered;

    /// <summary>Presents the question over whatever is open; the answer comes once, however the popup is left.</summary>
    public static void Ask(GamePlayer player, Action<bool> answered)
    {
        var popup = Tarvel.PopUp.Require<LocalSignInPopup>(nameof(LocalSignInPopup));
        popup._message!.Text = Localization.GetFormat("Account_LocalMessage", player.Email);
        popup.answered = answered;
        popup._onAcceptButton = () => popup.Leave(true);
        popup._onCloseButton = () => popup.Leave(false);
        Tarvel.PopUp.PresentNavigationItem(popup);
    }

    protected internal override void OnPoppedByBackKey() => Answer(false);

    void Leave(bool signIn)
    {
        Tarvel.PopUp.PopPresentedNavigationItem();
        Answer(signIn);
    }

    void Answer(bool signIn)
    {
        var answer = answered;
        answered = null;
        answer?.Invoke(signIn);
    }

    [Resource("Popups/" + nameof(LocalSignInPopup))]
    static LocalSignInPopup Create() =>
        Modal.Create<LocalSignInPopup>(
            920,
            popup =>
                [
                    Ui.Title("Account_LocalTitle"),
                    Ui.Icon("icons/key", 170),
                    popup._message = Ui.Paragraph(),
                    Ui.Row(
                        Ui.Cancel("Generic_Cancel", popup.OnCloseButton).Named("DialogCancel"),
                        popup._acceptButton = Ui.Accept("Account_SignIn").Named("DialogAccept")
                    ),
                ]
        );
}
