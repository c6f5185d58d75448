/*
 * Builds the support popup of the settings. One ContactHelpSettings serves all four topic buttons:
 * a click stores the topic, then SendEmail opens the mail, after LinkOutOfGamePopup has asked a
 * minor. If that popup cannot be had, TryAsk returns false and the mail opens without the
 * question.
 */
namespace Sprillholm;

/// <summary>The support mail of the settings, which asks through the popup stack.</summary>
public sealed class ContactHelpSettings : ContactHelpBase
{
    protected override bool TryAsk(string question, Action accepted) => LinkOutOfGamePopup.TryAsk(question, accepted);

    [Resource("Popups/SupportPopup")]
    static ModalWithClosePopup Create()
    {
        // Attached to the popup by With below, so that its OnEnabled and OnStarted fill the three
        // labels, which get no text here.
        var help = new ContactHelpSettings();
        return Modal
            .Create<ModalWithClosePopup>(
                1100,
                popup =>
                    [
                        Ui.Title("Settings_Support"),
                        Ui.Icon("icons/mail", 150),
                        popup._message = Ui.Paragraph("Support_Message"),
                        Ui.Row(
                            Topic("Support_Bug", "icons/hammer", EInquiryHelp.Bug),
                            Topic("Support_Purchase", "icons/shop", EInquiryHelp.Purchase)
                        ),
                        Ui.Row(
                            Topic("Support_Suggestion", "icons/star", EInquiryHelp.Suggestion),
                            Topic("Support_Other", "icons/chat", EInquiryHelp.Other)
                        ),
                        Ui.Well(
                                help.mailTitle = Ui.Paragraph(),
                                help.userIDText = Ui.Note(),
                                help.gameVersionText = Ui.Note()
                            )
                            .Spaced(4),
                    ]
            )
            .With(help);

        ThemedButton Topic(string key, string icon, EInquiryHelp topic)
        {
            var button = Ui.Button(key, () => help.SetInquiry(topic), icon: icon).Wide();
            // SendEmail puts the stored topic into the subject, so it has to run after the
            // button's own action.
            button.Clicked.Add(help.SendEmail);
            return button;
        }
    }
}
