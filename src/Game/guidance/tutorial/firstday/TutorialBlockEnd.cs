/*
 * Shows a closing popup and, once it is dismissed, returns the game from tutorial to normal play.
 * The popup's handler calls Block.Finish, whose signal leads to OnFinish. There the tutorial is
 * marked as finished, the HUD, camera focus and villagers are restored, and the daily reward, map
 * seller and activities are set going.
 */
namespace Sprillholm;

/// <summary>A parting word, after which the whole game opens.</summary>
public sealed class TutorialBlockEnd() : FirstDayStep(TutorialKeys.End)
{
    public const string PopupName = "TutorialEndPopup";

    const int MapSellerActivity = 1201;
    const int SecondMap = 200002;

    protected override void OnTrigger()
    {
        base.OnTrigger();
        var popup = Tarvel.PopUp.Require<ModalWithClosePopup>(PopupName);
        // Accepting and closing share one handler, so either way out finishes the step. The popup
        // is taken down before Finish runs the closing work.
        popup._onAcceptButton = popup._onCloseButton = () =>
        {
            Guide.ResetHand();
            Tarvel.PopUp.PopNavigationItem();
            Block.Finish();
        };
        Tarvel.PopUp.PushNavigationItem(popup);
        Guide.ShowHand(popup._acceptButton!, HandType.Tap);
        Guide.Allow(popup);
    }

    protected override void OnFinish()
    {
        base.OnFinish();
        Funnel("FinalPopup_Finished");
        SprillTutorialController.StopTutorialRunning();
        PopupNavigationController.AllowBackButton = true;
        SprillTutorialController.SMTutorialFinished = StartupPreferences.TutorialFinished = true;

        Hud.StoreButton.EnableNotificationBadge();
        View.ResetFocus();
        Hud.TutorialToggleHUD(true, true);
        Hud.CurrencyUIController.Show(true);
        Hud.CurrencyUIController.ForceExtraCurrencyDisplay(false, false);
        // Leaves each villager as the undo of a character highlight would: postprocessing applies
        // again and the sprite is back on the characters layer.
        foreach (var villager in VillageSceneManagers.Rovevevads.InstancedVillagers)
        {
            villager.IgnorePostprocess(false);
            villager.Sorting.SortingLayer = SprillLayers.charactersSortingLayer;
        }

        GameManager.DailyReward.CheckForReward();
        // An activity that is not found is skipped here, whereas the map on the next line has to
        // exist.
        NActivityDatabase.GetActivityById(MapSellerActivity)?.exclusions.StartAppearingAt(NTimeManager.CurrentTime);
        InventoryDatabase.GetItemByID(SecondMap)!.SetAmount(1);
        SimpleActivityLoader.ShowActivities(true);
        SimpleActivityLoader.ResetLeftTimeForGeneration();
    }
}
