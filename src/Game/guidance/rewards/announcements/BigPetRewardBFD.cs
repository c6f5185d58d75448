/*
 * Presents one gift on the shared announcement layout. Create stacks a dress display and a
 * furniture picture in one place, and the Setup overload that is called decides which of them
 * shows. Accepting hides the buttons and pops the popup.
 */
namespace Sprillholm;

/// <summary>Shows the big pet's present: something for it to wear, or a piece of furniture.</summary>
public sealed class BigPetRewardBFD : AnnouncementScreen
{
    readonly BigPetDressDisplay dressDisplay = BigPetDressDisplay.Create(380);
    readonly Picture furnitureDisplay = Ui.Icon(size: 380);
    /// <summary>
    /// Stays hidden until a screenshot is taken, when the base class shows it as PictureFrame.
    /// </summary>
    readonly Picture frame = Ui.Picture("rewards/frame", CelebrationStage.PictureSize.X, CelebrationStage.PictureSize.Y)
        .Hidden();

    protected override bool IsPlayersTurn => TutorialManager.Finished(TutorialKeys.BigPet);
    protected override SceneObject PictureFrame => frame.Object;

    public void Setup(DressData newDress)
    {
        (furnitureDisplay.Object.Active, dressDisplay.Object.Active) = (false, true);
        dressDisplay.ApplyDressing(newDress);
    }

    public void Setup(Sprite? furniture) =>
        (furnitureDisplay.Object.Active, dressDisplay.Object.Active, furnitureDisplay.Sprite) = (
            true,
            false,
            furniture
        );

    public override void OnAcceptButton()
    {
        if (!IsPlayersTurn)
            return;
        base.OnAcceptButton();
        // Hidden before the pop, so neither can be tapped while the popup leaves.
        shareButton.Active = okButton.Active = false;
        PopIfOnTop();
    }

    protected override void Pop() => Tarvel.PopUp.PopPresentedNavigationItem();

    [Resource("Popups/BigPetRewardBFD")]
    static BigPetRewardBFD Create()
    {
        var screen = new BigPetRewardBFD();
        var present = new SceneObject("Present").Containing(screen.dressDisplay, screen.furnitureDisplay);
        // Build registers its button as the close button. The next line moves it to the accept
        // slot, so that a tap reaches OnAcceptButton.
        Build(screen, "BFD_Pet", "#d9819b", present, wrapping: null, screen.frame);
        (screen._acceptButton, screen._closeButton) = (screen._closeButton, null);
        return screen;
    }
}
