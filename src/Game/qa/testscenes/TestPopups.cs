/*
 * Builds the popups that the popup handlers fetch, each registered under a resource path that
 * starts with "Popups/". Plain makes both modals; the confirmation adds a second button and leaves
 * its message to be filled in by the caller.
 */
namespace Sprillholm;

/// <summary>The plain popups that the managers' test scene opens by name or by type.</summary>
public static class TestPopups
{
    /// <summary>
    /// The path's last part is the name that OpenSimpleAlert asks for, so the two must change
    /// together.
    /// </summary>
    [Resource("Popups/LanguageModalPopup")]
    static ModalPopup Language() => Plain("Settings_Language");

    [Resource("Popups/" + nameof(ModalPopup))]
    static ModalPopup Untitled() => Plain(null);

    [Resource("Popups/" + nameof(ConfirmationPopup))]
    static ConfirmationPopup Confirmation() =>
        Modal.Create<ConfirmationPopup>(
            900,
            popup =>
            {
                // Made ahead of the layout, because each button goes into the row while it and its
                // caption are also kept in the popup's fields for later callbacks and texts.
                var (cancel, accept) = (
                    QaUi.Button("Cancel", colour: Theme.Coral),
                    QaUi.Button("Accept", colour: Theme.Leaf)
                );
                (popup._cancelButton, popup._cancelTitle) = (cancel, cancel.Caption);
                (popup._acceptButton, popup._acceptTitle) = (accept, accept.Caption);
                return [Ui.Title(), popup._message = Ui.Paragraph(), Ui.Row(cancel, accept)];
            }
        );

    /// <summary>
    /// With a key the title comes from that key; with null it is the fixed word "Alert".
    /// </summary>
    static ModalPopup Plain(string? titleKey) =>
        Modal.Create<ModalPopup>(
            900,
            popup =>
                [
                    titleKey is null ? Ui.Title().Saying("Alert") : Ui.Title(titleKey),
                    popup._message = Ui.Paragraph().Saying("A plain modal popup."),
                    popup._acceptButton = Ui.Accept(),
                ]
        );
}
