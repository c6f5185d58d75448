/*
 * Puts a yes or no question with a picture of the dress, and runs the caller's action on yes
 * alone. Ask gets the popup by name, fills in its message, dress and handlers, and presents it
 * last, so it appears complete. Either answer closes it.
 */
namespace Sprillholm;

/// <summary>Asks before a change of look that costs something: another villager's dress, or the hairdresser's colours.</summary>
public sealed class ConfirmDressChangePopup : ModalWithClosePopup
{
    public const string Name = "ConfirmDressChangePopup";

    SprillDressDisplay dressDisplay = null!;

    public static void Ask(string messageKey, DressData dress, Action accepted)
    {
        var popup = Tarvel.PopUp.Require<ConfirmDressChangePopup>(Name);
        popup._message!.Localized(messageKey);
        popup.dressDisplay.ApplyDressing(dress);
        popup._onCloseButton = Tarvel.PopUp.PopPresentedNavigationItem;
        // Assigned rather than added, so a popup used again does not also run the action of an
        // earlier question. The action runs before the popup closes.
        popup._onAcceptButton = () =>
        {
            accepted();
            Tarvel.PopUp.PopPresentedNavigationItem();
        };
        Tarvel.PopUp.PresentNavigationItem(popup);
    }

    [Resource("Popups/" + Name)]
    static ConfirmDressChangePopup Create() =>
        Modal.Create<ConfirmDressChangePopup>(
            width: 860,
            popup =>
                [
                    Ui.Title("Confirm_Dress_Title"),
                    popup.dressDisplay = SprillDressDisplay.Create(200),
                    popup._message = Ui.Paragraph(),
                    Ui.Row(
                        Ui.Cancel("Generic_No", popup.OnCloseButton),
                        popup._acceptButton = Ui.Accept("Generic_Yes")
                    ),
                ]
        );
}
