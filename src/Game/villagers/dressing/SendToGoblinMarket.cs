namespace Sprillholm;

/// <summary>Leaves the open screen for the shop's currency tab.</summary>
public static class SendToGoblinMarket
{
    public static void SendToMarket()
    {
        if (!SprillTutorialController.BaseTutorialFinished || Tarvel.PopUp.Top is { animating: true })
            return;
        Tarvel.PopUp.PopNavigationItem();
        VillageSceneManagers.HUD.OpenGemShop();
    }
}
