/*
 * Shows a tourist's puppet with a question and buttons that depend on free room. Create lays out
 * both sets of buttons; Introduce then fills in the guest, and CheckIfVillageHasSpace picks the
 * message and the buttons to show.
 */
namespace Sprillholm;

/// <summary>Asks whether a tourist may move in, or says that there is no room.</summary>
public sealed class AdoptThisTouristPopup : ModalWithClosePopup
{
    public const string Name = "AdoptThisTouristPopup";

    const int VillagersPerFloor = 2;

    /// <summary>
    /// Made with the popup itself, because Create places it in the layout before any tourist is
    /// known.
    /// </summary>
    readonly SprillPuppet guest = SprillPuppet.Create();
    /// <summary>
    /// Assigned, like the close button, while Create builds the content, so neither may be used
    /// earlier.
    /// </summary>
    Button fullVillageConfirmation = null!;
    Button normalCloseButton = null!;

    public void Introduce(SprillCharacterData tourist)
    {
        guest.Show(tourist);
        guest.Animator.Fire(SprillAnimator.Hello);
    }

    public void CheckIfVillageHasSpace()
    {
        // Room grows with unlocked floors: three floors hold 6, so 5 villagers leave space and 6
        // do not.
        var hasSpace =
            GameManager.Data.villagers.Count
            < VillagersPerFloor * VillageSceneManagers.Town.GetaAllUnlockedFloors().Count;
        _message!.Localized(hasSpace ? "AdoptTourist_Confirmation" : "AdoptTourist_Denial");
        // Accept and decline appear together, and the lone OK button replaces them when the
        // village is full.
        _acceptButton!.Object.Active = normalCloseButton.Object.Active = hasSpace;
        fullVillageConfirmation.Object.Active = !hasSpace;
    }

    [Resource("Popups/" + Name)]
    static AdoptThisTouristPopup Create() =>
        Modal.Create<AdoptThisTouristPopup>(
            width: 920,
            popup =>
                [
                    Ui.Title("AdoptTourist_Title"),
                    new Panel(Theme.Pastel(0), Theme.CardRadius, outlined: false)
                        .Sized(560, 360)
                        .Containing(
                            Ui.Picture("villagers/luggage", 170, 104).Anchored(Anchor.Bottom, 140, 20),
                            popup.guest.Scaled(150).At(-50, -158)
                        ),
                    popup._message = Ui.Paragraph(),
                    Ui.Row(
                        popup.normalCloseButton = Ui.Cancel("AdoptTourist_Decline", popup.OnCloseButton),
                        popup._acceptButton = Ui.Accept("AdoptTourist_Accept"),
                        popup.fullVillageConfirmation = Ui.Button("GenericOk", popup.OnCloseButton).Named("VillageFull")
                    ),
                ]
        );
}
