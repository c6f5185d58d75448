/*
 * Builds a screen around one puppet portrait: Create puts it in the layout, and InitalizePortrait
 * then shows the tourist on it and starts the dance.
 */
namespace Sprillholm;

/// <summary>Welcomes a tourist who has joined the village.</summary>
public sealed class TouristAdoptedBFD : AnnouncementScreen
{
    readonly SprillPuppet portrait = SprillPuppet.Create([]);

    protected override bool IsPlayersTurn => TutorialManager.Finished(TutorialKeys.UnlockNewVillager);

    public void InitalizePortrait(SprillCharacterController tourist)
    {
        portrait.Show(tourist.Data);
        portrait.Animator.Play("Standing_Dance");
    }

    [Resource("Popups/TouristAdoptedBFD")]
    static TouristAdoptedBFD Create()
    {
        // Made before the call to Build, because the layout takes the portrait that belongs to
        // this instance.
        var screen = new TouristAdoptedBFD();
        return Build(screen, "BFD_Tourist", "#e59a63", screen.portrait.Scaled(225).At(0, -205));
    }
}
