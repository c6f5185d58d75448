/*
 * Builds the popup with a fan of stars and three answers, and leaves what each answer does to the
 * caller. Create wires the buttons to the popup's own fields and Bind fills those fields, so
 * RatePrompt fetches the popup by name and binds it before pushing it on screen.
 */
namespace Sprillholm;

/// <summary>Asks the player to rate the game now, later or never.</summary>
public sealed class RateMeUI : ModalWithClosePopup
{
    Action? remindMeLater;
    Action? rateIt;
    Action? dontShowAgain;

    public void Bind(Action later, Action rate, Action never) =>
        (remindMeLater, rateIt, dontShowAgain) = (later, rate, never);

    /// <summary>
    /// The buttons read the fields when pressed, so Bind may follow Create, and an unbound answer
    /// does nothing. Places run from -2 to 2, which gives star sizes of 102, 126, 150, 126 and 102,
    /// turned by 18, 9, 0, -9 and -18.
    /// </summary>
    [Resource("Popups/RateUsPopup")]
    static RateMeUI Create() =>
        Modal.Create<RateMeUI>(
            width: 1000,
            popup =>
                [
                    Ui.Title("RateUs_Title"),
                    Ui.Row(
                            Enumerable
                                .Range(-2, 5)
                                .Select(place =>
                                    Ui.Icon("icons/star", 150 - 24 * Math.Abs(place))
                                        .Rotated(-9 * place)
                                        .With(new Idling { Pulse = 0.04f })
                                )
                        )
                        .Spaced(8)
                        .Containing(Confetti.Sparkles(200).Pinned(Anchor.Centre)),
                    Ui.Paragraph("RateUs_Message"),
                    Ui.Row(
                        Ui.Button("RateUs_Later", () => popup.remindMeLater?.Invoke()).Named("RemindMeLater"),
                        Ui.Accept("RateUs_Rate", () => popup.rateIt?.Invoke()).Named("RateIt")
                    ),
                    Ui.Link("RateUs_Never", () => popup.dontShowAgain?.Invoke()).Named("DontShowAgain"),
                ]
        );
}
