namespace Sprillholm;

/// <summary>A step of the base tutorial, which starts its successor when it is finished.</summary>
public abstract class FirstDayStep(TutorialKeys key) : TutorialStep(key)
{
    public TutorialKeys nextTutorialBlock = TutorialSteps.Base.SkipWhile(step => step != key).Skip(1).FirstOrDefault();

    protected static HouseFloorController FirstRoom => Town.TutorialFirstHouse.Floors[0];

    /// <summary>Hides the HUD but for the buttons that the player has met, and the counters with them. None can be tapped.</summary>
    protected static void ShowOnly(params ReadOnlySpan<SprillButton> buttons)
    {
        Hud.TutorialToggleHUD(false, false);
        foreach (var button in buttons)
            button.Object.Active = true;
        var counters = Hud.CurrencyUIController;
        counters.Object.Active = !buttons.IsEmpty;
        // The edit screen leaves them faded out.
        counters.CanvasGroup.Alpha = 1;
    }

    protected static void ShowKnownButtons() => ShowOnly(Hud.DecorationButton, Hud.ExpeditionButton, Hud.StoreButton);

    protected static void DamageWall() =>
        FirstRoom.ModuleBackgroudn.Sprite = SprillTutorialController.Defaults.damagedWall;

    protected static void CallBuilder()
    {
        const int hob = 1202;
        var activities = VillageSceneManagers.Activities;
        // Once he has left, he cannot be seen again.
        activities.UnloadActivity(activities.FindActivity(hob));
        activities.TryForceLoadActivity(hob);
    }

    protected override void OnTrigger()
    {
        base.OnTrigger();
        Log.Info($"<color=magenta>{GetType().Name}</color>");
    }

    protected override void OnFinish()
    {
        base.OnFinish();
        if (nextTutorialBlock != TutorialKeys.None)
            TutorialManager.Trigger(nextTutorialBlock);
    }
}
