/*
 * Shows a modal popup with a title, the villager's portrait and an accept button, built by Create
 * and then filled by InitalizePortrait.
 */
namespace Sprillholm;

/// <summary>Announces a new villager.</summary>
public sealed class TouristAdoptedBFD : ModalPopup
{
    PortraitData portrait = null!;

    public void InitalizePortrait(SprillCharacterController tourist)
    {
        // Set before the update, which has no other source here for whom to draw.
        portrait.villager = tourist;
        portrait.UpdatePortraitImage();
    }

    [Resource("Popups/TouristAdoptedBFD")]
    static TouristAdoptedBFD Create() =>
        Modal.Create<TouristAdoptedBFD>(
            width: 700,
            popup =>
                [
                    Ui.Title("AdoptTourist_Title"),
                    popup.portrait = PortraitData.Create(),
                    popup._acceptButton = Ui.Accept(),
                ]
        );
}
