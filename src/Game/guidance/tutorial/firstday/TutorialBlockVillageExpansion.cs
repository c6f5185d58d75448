/*
 * Leads the player through buying a second house and then a new floor for the first one. Each
 * purchase button is offered only after its explanation, and the purchase starts the next line.
 * OnBuyHouse handles the house, while OnFloorExpansionComplete is the public entry point for the
 * finished floor.
 */
namespace Sprillholm;

/// <summary>The player orders a second house, and is given a floor for the first.</summary>
public sealed class TutorialBlockVillageExpansion() : FirstDayStep(TutorialKeys.VillageExpansion)
{
    static HouseController Plot => Town.TutorialNewHouse;

    public void AfterIntroDialogue()
    {
        LookAt(Plot, 2, CameraController.CameraTarget.Decoration);
        // Hidden while the purchase is explained; AfterExpansionExplanation brings it back through
        // Offer.
        Plot.UnlockHouseButton.Hidden();
        Say("ExpansionExplanation");
    }

    public void AfterExpansionExplanation()
    {
        Offer(Plot.UnlockHouseButton);
        After(Plot.UnlockHouseButton.Clicked, OnBuyHouse);
    }

    /// <summary>
    /// The floor button is offered in the arrival callback, so it springs up only once the view has
    /// reached the house.
    /// </summary>
    public void AfterTimerExplanation() =>
        ViewHouse(Town.TutorialFirstHouse, () => Offer(Town.TutorialFirstHouse.TutorialBuyFloorButton));

    public void OnFloorExpansionComplete()
    {
        Funnel("TownCustomization_FloorBought");
        // Also shuts the shield that ShowHand opened for the floor button.
        Guide.ResetHand();
        LookAt(Town.TutorialFirstHouse, 2, CameraController.CameraTarget.Decoration);
        Say("ExpansionFinished");
    }

    protected override void OnTrigger()
    {
        base.OnTrigger();
        CallBuilder();
        // Gems are set to exactly the plot's price, whatever the player had: if it costs 20, the
        // balance becomes 20.
        GameManager.CurrencyManager.Gems = GameManager.BalanceManager.HouseCosts[Plot.ID].GemsCost;
        ShowKnownButtons();
        ViewHouse(Town.CurrentHouse);
        Say("ExpansionIntro");
        Funnel("TownCustomization_Start");
    }

    protected override void OnFinish()
    {
        Funnel("TownCustomization_Finished");
        base.OnFinish();
    }

    /// <summary>
    /// Activates the button first, since it may have been hidden. ShowHand then also opens the
    /// shield, without which the pointer would not get through to it.
    /// </summary>
    static void Offer(ScenePart button)
    {
        button.Object.Active = true;
        SprillTutorialController.PopIn(button);
        Guide.ShowHand(button, HandType.Pointer);
    }

    static void OnBuyHouse()
    {
        Funnel("TownCustomization_HouseBought");
        Hud.CurrencyUIController.ForceExtraCurrencyDisplay(true, true);
        Say("ExpansionTimer");
    }
}
