/*
 * Offers two ways on: the cancel button runs CloseAll and leaves the camp, while the accept button
 * runs whatever the presenter gave to SetOnAccept, which for the expedition screen is sending the
 * crew.
 */
namespace Sprillholm;

/// <summary>Asks whether the player really means to leave the camp without sending anybody.</summary>
public sealed class ConfirmCloseExpeditionPopup : ModalWithClosePopup
{
    public const string Name = nameof(ConfirmCloseExpeditionPopup);

    /// <summary>
    /// Takes off the question first, as it was presented on top, and then the screen beneath it.
    /// </summary>
    public void CloseAll()
    {
        Tarvel.PopUp.PopPresentedNavigationItem();
        Tarvel.PopUp.PopNavigationItem();
    }

    [Resource("Popups/" + Name)]
    static ConfirmCloseExpeditionPopup Create() =>
        Modal.Create<ConfirmCloseExpeditionPopup>(
            920,
            popup =>
                [
                    Ui.Title("Expedition_Leave_Title"),
                    Ui.Picture("expeditions/tent", 400, 220),
                    Ui.Paragraph("Expedition_Leave_Message"),
                    Ui.Row(
                        Ui.Cancel("Expedition_Leave", popup.CloseAll),
                        popup._acceptButton = Ui.Accept("Expedition_Send")
                    ),
                ]
        );
}
