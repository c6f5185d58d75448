/*
 * Puts the old wallpaper and the damage back on the first room's wall, then has the player drag
 * new wallpaper onto it. Edit mode leads to the wallpaper tab, and the tab to the drag.
 * HouseFloorController.OnRemoveWallpaper, raised when the old paper goes, is the sign that the
 * drag succeeded.
 */
namespace Sprillholm;

/// <summary>The builder brings wallpaper for the cracked wall.</summary>
public sealed class TutorialBlockRemodel() : FirstDayStep(TutorialKeys.Remodel)
{
    public required SprillSimpleItemData baseWallpaper;
    public required SprillSimpleItemData newWallpaper;

    public void AfterRemodelIntro()
    {
        newWallpaper.inventoryItemData.SetAmount(1);
        AskForEditMode(_ => Funnel("Remodel_OpenEditMode"), OnPopupOpened);
        ViewHouse(Town.CurrentHouse);
    }

    protected override void OnTrigger()
    {
        // Unlike most steps, this one does not raise its own trigger listeners.
        FirstRoom.SetWallpaper(baseWallpaper);
        DamageWall();
        ShowOnly(Hud.DecorationButton, Hud.ExpeditionButton);
        CallBuilder();
        ViewHouse(Town.TutorialFirstHouse);
        Say("RemodelIntro");
        Funnel("Remodel_Start");
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Covers a step destroyed between opening the tab and placing the paper, when the handler
        // would otherwise stay subscribed. Removing a handler that is not there does nothing.
        HouseFloorController.OnRemoveWallpaper -= OnWallpaperPlaced;
    }

    void OnPopupOpened() => AskFor(Opened<DecorationCustomizationPopup>().WallpapersTab, OnWallpaperTabOpened);

    void OnWallpaperTabOpened()
    {
        // Subscribed only now, so the SetWallpaper call in OnTrigger cannot be mistaken for the
        // player's own change.
        HouseFloorController.OnRemoveWallpaper += OnWallpaperPlaced;
        Funnel("Remodel_SelectTab");
        AtEndOfFrame(() => AskToDrag(newWallpaper.id, FirstRoom));
    }

    void OnWallpaperPlaced(string wallpaperRemoved)
    {
        // Unsubscribing first makes the handler run once, so further wallpaper changes do not
        // repeat the rest of the step.
        HouseFloorController.OnRemoveWallpaper -= OnWallpaperPlaced;
        Guide.ResetHighlight();
        Funnel("Remodel_WallpaperPlaced");
        AskToLeaveEditMode(OnEditModeClosed, instruct: false);
    }

    void OnEditModeClosed()
    {
        Funnel("Remodel_Finished");
        ViewHouse(Town.CurrentHouse);
        Say("RemodelEnding");
    }
}
