/*
 * Holds the edit screen's three tools: zoom, hide furniture and clear the floor. Each button
 * handler first checks ToolsAreBusy, so nothing happens while an item is carried or a tutorial
 * runs. The two toggles keep their state in fields and show it through their icons, while clearing
 * asks for confirmation before it deletes.
 */
namespace Sprillholm;

public sealed partial class DecorationCustomizationPopup
{
    // The list covers the left of the screen, so the camera aims to the left of its subject.
    static readonly Vector2 BesideList = new(-4, 0);

    /// <summary>
    /// True goes with the "zoom-out" icon, which Create also sets, so the first press turns this
    /// false and moves to the wider VillageExpansion target.
    /// </summary>
    bool cameraZoomedId = true;
    bool showingFurniture = true;

    static bool ToolsAreBusy => DecorationInputController.IsHoldingItem || SprillTutorialController.IsTutorialRunning;

    public void ToggleZoom()
    {
        if (ToolsAreBusy)
            return;
        cameraZoomedId = !cameraZoomedId;
        zoomBtn.Icon.Sprite = Art(cameraZoomedId ? "zoom-out" : "zoom-in");
        var zoom = cameraZoomedId
            ? CameraController.CameraTarget.Expedition
            : CameraController.CameraTarget.VillageExpansion;
        VillageSceneManagers.CameraController.FocusTarget(Town.CurrentHouse.Object.Position + BesideList, false, zoom);
    }

    public void ToggleFurniture()
    {
        if (!ToolsAreBusy)
            ShowDecorations(!showingFurniture);
    }

    /// <summary>
    /// Also called by Close with true, which brings hidden furniture back to every unlocked house.
    /// The icon names what the next press does: "hide" while furniture is visible.
    /// </summary>
    public void ShowDecorations(bool status)
    {
        if (SprillTutorialController.IsTutorialRunning)
            return;
        showingFurniture = status;
        hideFurnitureBtn.Icon.Sprite = Art(status ? "hide" : "show");
        Town.UnlockedHouses.ForEach(house => house.ShowDecorations(status));
    }

    public void ClearFloor()
    {
        if (ToolsAreBusy)
            return;
        // The menu is a child of the selected piece, so it must be detached before that piece can
        // be deleted.
        VillageSceneManagers.DecorationZone.ContextMenuCanvas.Accept();
        FrameCurrentFloor();

        var question = Tarvel.PopUp.Require<ModalWithClosePopup>("DefaultPopup");
        question._title!.Localized("ClearRoom_Title");
        question._message!.Localized("ClearRoom_Message");
        question._onCloseButton = Tarvel.PopUp.PopPresentedNavigationItem;
        // The floor is looked up when the player accepts, not when the question opens. Declining
        // only pops the question.
        question._onAcceptButton = () =>
        {
            Town.CurrentFloor.GetItemsInFloor().ForEach(item => item.Delete());
            Tarvel.PopUp.PopPresentedNavigationItem();
        };
        Tarvel.PopUp.PresentNavigationItem(question);
    }

    /// <summary>
    /// With a floor at (10, 3) the camera aims at (6, 5): 4 to the left for the list and 2 up.
    /// </summary>
    static void FrameCurrentFloor() =>
        VillageSceneManagers.CameraController.FocusTarget(
            Town.CurrentFloor.Object.Position + BesideList + new Vector2(0, 2),
            false,
            CameraController.CameraTarget.Decoration
        );
}
