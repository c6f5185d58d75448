/*
 * Supplies the templates that the popup controller builds by name: GetPopup puts "Popups/" before
 * the name it is given, so each path here must match the name used there, or the popup is not
 * found and does not open. The builders settle texts and layout, while the controller attaches
 * what the buttons do after loading, in Ask for questions and in Open for modal screens.
 */
namespace Sprillholm;

/// <summary>Builds the popups that belong to no one feature.</summary>
public static class StandardPopups
{
    /// <summary>
    /// Asked for when the back key is pressed with no popup open; accepting quits the app and
    /// cancelling pops the question.
    /// </summary>
    [Resource("Popups/AppExitPopup")]
    static ConfirmationPopup AppExit() =>
        Modal.Question<ConfirmationPopup>("Exit_Title", "Exit_Body", "prompts/goodnight", "Exit_Leave", "Exit_Stay");

    [Resource("Popups/GDPR_OptOut")]
    static ConfirmationPopup GdprOptOut() =>
        Modal.Question<ConfirmationPopup>("GDPR_Heading", "GDPR_Body", "prompts/privacy", "GDPR_OptOut", "GDPR_Return");

    /// <summary>
    /// Shares its two button texts with the GDPR prompt, so rewording those keys changes both.
    /// </summary>
    [Resource("Popups/CCPA_OptOut")]
    static ConfirmationPopup CcpaOptOut() =>
        Modal.Question<ConfirmationPopup>("CCPA_Heading", "CCPA_Body", "prompts/privacy", "GDPR_OptOut", "GDPR_Return");

    [Resource("Popups/IOS14PopUp")]
    static ConfirmationPopup Tracking() =>
        Modal.Question<ConfirmationPopup>(
            "Tracking_Title",
            "Tracking_Body",
            "prompts/choices",
            "Consent_Allow",
            "Consent_Decline"
        );

    /// <summary>A question whose title and message the caller fills in.</summary>
    [Resource("Popups/DefaultPopup")]
    static ModalWithClosePopup Default() =>
        Modal.Create<ModalWithClosePopup>(
            900,
            popup =>
                [
                    Ui.Title(),
                    popup._message = Ui.Paragraph(),
                    Ui.Row(Ui.Cancel(clicked: popup.OnCloseButton), popup._acceptButton = Ui.Accept()),
                ]
        );

    /// <summary>
    /// PresentNoAds binds accept to PopPresentedNavigationItem, so the popup beneath stays as it
    /// was and is not reopened.
    /// </summary>
    [Resource("Popups/NoAdsPopup")]
    static ModalWithClosePopup NoAds() =>
        Modal.Create<ModalWithClosePopup>(
            900,
            popup =>
                [
                    Ui.Title("NoAds_Title"),
                    new Picture("prompts/no_video"),
                    popup._message = Ui.Paragraph("NoAds_Body"),
                    popup._acceptButton = Ui.Accept(),
                ]
        );
}
