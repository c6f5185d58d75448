/*
 * Lists the offers in one panel, each with a button that completes it in place. The caller
 * supplies what completing means and what follows the closing. A click runs the caller's action,
 * then the row redraws itself from the offer's IsDone, while the panel stays open for the other
 * rows.
 */
namespace Sprillholm;

/// <summary>The local offerwall's list of make-believe errands.</summary>
public static class OfferwallScreen
{
    public static IReadOnlyList<Offer> Offers => Assets.Under<Offer>("Data/Offers");

    /// <summary>
    /// Both callbacks given by Ask are ignored: no part here accepts, so the panel is left by the
    /// cross or the back key.
    /// </summary>
    public static void Show(IReadOnlyList<Offer> offers, Action<Offer> complete, Action dismissed) =>
        ProviderScreen.Ask(
            "Offerwall",
            1400,
            _ => dismissed(),
            _ =>
                [
                    Ui.Title("Offerwall_Title"),
                    Ui.Column(offers.Select((offer, place) => Row(offer, place, complete))).Spaced(14),
                    Ui.Note("Offerwall_Note"),
                ]
        );

    static Flow Row(Offer offer, int place, Action<Offer> complete)
    {
        var done = Ui.Picture("icons/done", 250, 80).Named("Done");
        var button = Ui.Button("Offerwall_Do", colour: Theme.Leaf, small: true)
            .Named("Do")
            .Sized(250, Theme.SmallButtonHeight);
        button.Clicked.Add(() =>
        {
            // This must come before ShowState, which reads IsDone again to choose between button
            // and picture.
            complete(offer);
            ShowState();
            done.PunchScale(0.4f, 0.5f).InRealTime();
            Tarvel.AudioManager.PlaySoundOneShotByName("SFX_RequestCompleted");
        });
        ShowState();
        return Ui.CardRow(
                Ui.Framed(Ui.Icon(offer.picture, 96), place),
                Ui.Paragraph($"Offer_{offer.id}").Aligned(Anchor.Left),
                Ui.Chip("icons/gems", Ui.Text().Saying($"{offer.gems}")),
                button,
                done
            )
            .Named(offer.id);

        // Exactly one of the two is active, so a finished offer shows no button to press.
        void ShowState() => (button.Object.Active, done.Object.Active) = (!offer.IsDone, offer.IsDone);
    }
}
