/*
 * Introduces the offerwall with a choice between opening it and leaving it for later. Accepting
 * asks Tarvel.Ads for the wall and then runs the inherited accept step.
 */
namespace Sprillholm;

/// <summary>Explains the offerwall and opens it.</summary>
public sealed class OfferwallStartPopup : ModalWithClosePopup
{
    public override void OnAcceptButton()
    {
        Tarvel.Ads.ShowOfferwall();
        base.OnAcceptButton();
    }

    /// <summary>
    /// Hides the inherited member without overriding it, so a call through a base type does not
    /// arrive here. The Later button is bound to this one.
    /// </summary>
    public new void Dismiss() => Tarvel.PopUp.PopPresentedNavigationItem();

    [Resource("Popups/OfferwallStartPopup")]
    static OfferwallStartPopup Create() =>
        Modal.Create<OfferwallStartPopup>(
            width: 980,
            popup =>
                [
                    Ui.Title("Offerwall_Title"),
                    Ui.Framed(Ui.Picture("shop/goods/offers", 320, 220)),
                    Ui.Paragraph("OfferwallStart_Message"),
                    Ui.Row(
                        Ui.Cancel("OfferwallStart_Later", popup.Dismiss),
                        popup._acceptButton = Ui.Accept("OfferwallStart_Open")
                    ),
                ]
        );
}
