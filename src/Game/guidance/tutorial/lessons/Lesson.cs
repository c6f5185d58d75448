namespace Sprillholm;

/// <summary>A tutorial that comes after the first day. It takes the village from the player, and gives it back.</summary>
public abstract class Lesson(TutorialKeys key) : TutorialStep(key)
{
    static bool IsVillageFree =>
        !SprillTutorialController.IsTutorialRunning
        && !Tarvel.PopUp.IsAnyPopupOpen()
        && !TarvelSayDialog.IsAnyActive
        && !TarvelMenuDialog.IsAnyOpen
        && !BackKeyCatcher.IsAnyLive
        && !Input.PointerHeld;

    protected static void TakeCharge() => SetCharge(true);

    protected static void HandBack() => SetCharge(false);

    /// <summary>Runs a stage as soon as it would interrupt nothing.</summary>
    protected void WhenVillageIsFree(Action stage)
    {
        if (IsVillageFree)
            stage();
        else
            Later(Wait.Until(() => IsVillageFree), stage);
    }

    /// <summary>Takes charge and runs the first stage, once the player has finished whatever the trigger found them at.</summary>
    protected void Begin(Action stage)
    {
        SprillTutorialController.StopTutorialRunning();
        WhenVillageIsFree(() =>
        {
            TakeCharge();
            stage();
        });
    }

    static void SetCharge(bool teaching)
    {
        SprillTutorialController.IsTutorialRunning = teaching;
        PopupNavigationController.AllowBackButton = !teaching;
        Hud.TutorialToggleHUD(true, !teaching);
    }
}
