/*
 * Pays an offerwall credit on opening, without waiting for the accept button. SetReward has to
 * come before Open, because it stores the amount and the callback that Open uses.
 */
namespace Sprillholm;

/// <summary>Announces gems earned on the offerwall, and pays them as it opens.</summary>
public sealed class OfferwallPayPopup : ModalWithClosePopup
{
    readonly Label rewardText = Ui.Text(size: 72).Named("Earned").Outlined();
    int amountToPay;
    Action<int>? payCallback;

    /// <summary>
    /// The format groups thousands, so 12500 reads 12,500 in an English culture, while 0 gives an
    /// empty text.
    /// </summary>
    public void SetReward(Action<int> pay, int amount) =>
        (payCallback, amountToPay, rewardText.Text) = (pay, amount, $"{amount:###,###}");

    public override void Open()
    {
        base.Open();
        // With nothing to pay the popup still opens, but without particles or callback.
        if (amountToPay <= 0)
            return;
        GameManager.CurrencyManager.AddToOnlyParticles(
            Currency.Gems,
            amountToPay,
            Object.Position.X,
            Object.Position.Y
        );
        payCallback?.Invoke(amountToPay);
        // Clearing the amount makes a second Open pay nothing.
        amountToPay = 0;
    }

    [Resource("Popups/OfferwallPayPopup")]
    static OfferwallPayPopup Create() =>
        Modal.Create<OfferwallPayPopup>(
            width: 860,
            popup =>
                [
                    Ui.Title("OfferwallPay_Title"),
                    new SceneObject("Prize")
                        .Sized(320, 260)
                        .Containing(Ui.Rays(340), Ui.Picture("gems/pouch", 280, 204), Confetti.Sparkles(280)),
                    Ui.Row(Ui.Icon("icons/gems", 80), popup.rewardText).Spaced(12),
                    Ui.Paragraph("OfferwallPay_Message"),
                    popup._acceptButton = Ui.Accept("BFD_Collect"),
                ]
        );
}
