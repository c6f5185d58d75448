/*
 * Opens popups through the hub's navigation stack and logs or closes them from their buttons. Each
 * opener fetches a popup by type, some also by name, and passes it to Open, which sets it up and
 * pushes it. Ask does the same for two-button confirmations. Accepting a confirmation stacks a
 * further modal on it, whose own button leads to a last confirmation that closes the whole stack.
 */
namespace Sprillholm;

// Handlers that try the popup stack.
public sealed partial class ManagersTest
{
    static PopupNavigationController Popups => Tarvel.PopUp;

    public static void OpenSimpleAlert() =>
        Open(
            Popups.GetPopup<ModalPopup>("LanguageModalPopup"),
            popup =>
            {
                popup.SetOpenCloseCallbacks(() => Log.Info("On Alert Opened"), () => Log.Info("On Alert Closed"));
                popup.SetOnAccept(OnAlertButtonPressed);
            }
        );

    /// <summary>
    /// The name picks the popup, but it must be a ModalPopup; Open ignores a null result.
    /// </summary>
    public static void OpenAlertByName(string name) =>
        Open(Popups.GetPopup<ModalPopup>(name), popup => popup.SetOnAccept(OnAlertButtonPressed));

    /// <summary>
    /// Accepting and closing share one handler, so either button takes the popup off the stack.
    /// </summary>
    public static void OpenGeneralPopup(string name) =>
        Open(
            Popups.GetPopup<ModalWithClosePopup>(name),
            popup =>
            {
                popup.SetOnAccept(OnAlertButtonPressed);
                popup.SetonClose(OnAlertButtonPressed);
            }
        );

    public static void OpenConfirmAlert() =>
        Ask("Anuncio", "¿Quieres ver un anuncio?", "Yes", OnConfirmationAccept, "No", OnConfirmationCancel);

    /// <summary>
    /// Shows the detected store country as the message; its buttons lead on just as those of the
    /// confirmation alert do.
    /// </summary>
    public static void GetCountry() =>
        Ask("Pais", StoreContryDetection.GetISOStoreCountry(), "Yes", OnConfirmationAccept, "No", OnConfirmationCancel);

    static void OnAlertButtonPressed() => Popups.PopNavigationItem();

    static void OnConfirmationCancel()
    {
        Log.Info("Confirmation Cancel");
        Popups.PopNavigationItem();
    }

    /// <summary>
    /// Does not pop the confirmation first, so the new modal lies above it and the stack grows by
    /// one.
    /// </summary>
    static void OnConfirmationAccept() =>
        Open(
            Popups.GetPopup<ModalPopup>(),
            popup =>
            {
                popup.SetOpenCloseCallbacks(() => Log.Info("Modal on Open"), () => Log.Info("Modal on Close"));
                popup.SetOnAccept(OnModalConfirm);
                popup.title!.Text = "Modal Dialog";
                popup.message!.Text =
                    "Lorem ipsum dolor sit amet, consectetur adipiscing elit, sed do eiusmod tempor incididunt ut labore et dolore magna aliqua. ";
            }
        );

    /// <summary>
    /// By now the earlier confirmation and modal are still on the stack, so both buttons use
    /// CloseAll; popping one item would bring the modal back.
    /// </summary>
    static void OnModalConfirm() =>
        Ask(
            "From Resources",
            "Item dinamicaly instantiated from resources",
            "OK",
            Popups.CloseAll,
            "Buuu",
            Popups.CloseAll
        );

    /// <summary>
    /// Both callbacks and the four texts are set anew on each call, so nothing from an earlier
    /// question shows if the popup is the same instance. The popup must have its title, message and
    /// button captions bound.
    /// </summary>
    static void Ask(
        string title,
        string message,
        string accept,
        NavigationItem.OpenCloseEvent accepted,
        string cancel,
        NavigationItem.OpenCloseEvent cancelled
    ) =>
        Open(
            Popups.GetPopup<ConfirmationPopup>(),
            popup =>
            {
                popup.SetOnAccept(accepted);
                popup.SetOnCancel(cancelled);
                (popup.title!.Text, popup.message!.Text) = (title, message);
                (popup.acceptTitle!.Text, popup.cancelTitle!.Text) = (accept, cancel);
            }
        );

    static void Open<T>(T? popup, Action<T> setUp)
        where T : NavigationItem
    {
        // A popup that was not found is skipped without a message.
        if (popup is null)
            return;
        // Set up before the push, so that the open callback and the texts are in place when the
        // popup opens.
        setUp(popup);
        Popups.PushNavigationItem(popup);
    }
}
