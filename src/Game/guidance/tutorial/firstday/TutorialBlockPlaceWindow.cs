/*
 * Gives the player one window and has them hang it through the wall tab of edit mode. The path
 * runs from the intro to edit mode, the wall tab, placing, leaving and the end line. Each callback
 * asks for the next action.
 */
namespace Sprillholm;

/// <summary>The player hangs a window in the room that was just furnished.</summary>
public sealed class TutorialBlockPlaceWindow(TutorialKeys key, DecorationTarget decorationTarget)
    : PlacementStep(key, [decorationTarget])
{
    public const int Window = 4007;

    public void AfterIntroDialogues()
    {
        AskForEditMode(_ => Funnel("PlaceWindow_OpenEditMode"), OnPopupOpened);
        ViewHouse(Town.CurrentHouse);
    }

    protected override void OnTrigger()
    {
        base.OnTrigger();
        // One window is handed out and those already in town are deleted on the next line, so a
        // restarted step begins from the same state.
        TutorialScene.Decoration(Window).inventoryItemData.SetAmount(1);
        Town.FindItemsInTown(Window).ForEach(item => item.Delete());
        Funnel("PlaceWindow_Start");
        Say("PlaceWindowIntro");
    }

    protected override void OnAllPlaced()
    {
        Funnel("PlaceWindow_Placed");
        AskToLeaveEditMode(OnEditModeClosed);
    }

    void OnPopupOpened() => AskFor(Opened<DecorationCustomizationPopup>().WallDecorationTab, OnWallDecoTabOpened);

    void OnWallDecoTabOpened()
    {
        Funnel("PlaceWindow_WallTab");
        // Placing starts at the end of the frame in which the tab was clicked, not inside the
        // click itself.
        AtEndOfFrame(StartPlacing);
    }

    void OnEditModeClosed()
    {
        Funnel("PlaceWindow_Finished");
        ViewHouse(Town.CurrentHouse);
        Say("PlaceWindowEnd");
    }
}
