/*
 * Frames one villager with the camera and opens the popup that works on it, for dressing, emotes
 * or the adoption of a tourist. ReleaseFocus ends the framing. Adoption makes the tourist
 * permanent first and then places it in a house like any other villager.
 */
namespace Sprillholm;

public sealed partial class SprillCharacterController
{
    const float EmotingHeight = 2.6f;

    /// <summary>Frames it to the right of the dressing screen.</summary>
    public void FocusForDressing() => Focus(new(-0.5f, 1), CameraController.CameraTarget.Character);

    /// <summary>Gives the player the camera back, with its room clear of the HUD.</summary>
    public void ReleaseFocus()
    {
        var camera = VillageSceneManagers.CameraController;
        camera.ResetFocus(
            Object.Position + new Vector2(0, 2.9f),
            camera.GetZoomValue(CameraController.CameraTarget.NormalView)
        );
    }

    public void Customize()
    {
        FocusForDressing();
        Tarvel.PopUp.Push<CharacterCustomizationPopup>(
            CharacterCustomizationPopup.Name,
            popup =>
            {
                OnCharacterSelected?.Invoke();
                popup.LoadCharacterDisplay(this);
            }
        );
    }

    public void DisplayEmotes()
    {
        const CameraController.CameraTarget zoom = CameraController.CameraTarget.TutorialCharacter;
        // A squarer window is framed more closely, and would cut off the head.
        var headroom = VillageSceneManagers.CameraController.GetZoomValue(zoom);
        // The closer the zoom, the higher the camera looks: a zoom value of 2.4 gives an offset of
        // 0.2, while 3.2 would give -0.6 and is held at -0.3.
        Focus(new(0, MathF.Max(-0.3f, EmotingHeight - headroom)), zoom);
        Tarvel.PopUp.Push<EmotesDisplayPopup>(EmotesDisplayPopup.Name, popup => popup.Initalize(this));
    }

    public void OpenTouristAdoptionPopup()
    {
        var popup = Tarvel.PopUp.Require<AdoptThisTouristPopup>(AdoptThisTouristPopup.Name);
        popup.Introduce(Data);
        popup.CheckIfVillageHasSpace();
        popup._onAcceptButton = () =>
        {
            Tarvel.PopUp.PopPresentedNavigationItem();
            // A repeated accept stops here once TouristBecomesVillager has cleared the flag, so
            // nobody is adopted twice.
            if (!IsCharacterTourist)
                return;
            VillageSceneManagers.Tourists.MakeTouristPermanent(this);
            // Must follow the adoption, because placing a villager without a house saves its
            // position by its index in the saved list.
            SetWorldPosition();
        };
        popup._onCloseButton = Tarvel.PopUp.PopPresentedNavigationItem;
        Tarvel.PopUp.PushNavigationItem(popup);
    }

    public void TouristBecomesVillager()
    {
        puppet.Animator.Fire(SprillAnimator.IdleTouristToIdle);
        // With the flag cleared, a tap no longer starts the tourist's dialog.
        dialogGlobe.Active = IsCharacterTourist = false;
        Sorting.Order = StandingOrder;
    }

    void Focus(Vector2 offset, CameraController.CameraTarget zoom) =>
        VillageSceneManagers.CameraController.FocusTarget(Object.Position + offset, true, zoom);
}
