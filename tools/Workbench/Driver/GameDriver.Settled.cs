namespace Sprillholm.Workbench;

public sealed partial class GameDriver
{
    /// <summary>A game on a profile with every prompt answered and every tutorial done, waiting in the village.</summary>
    /// <param name="prepare">Runs inside the game before it is launched, to adjust that profile.</param>
    public static GameDriver Settled(RunSetup? setup = null, Action? prepare = null)
    {
        var game = new GameDriver(
            setup,
            () =>
            {
                SettledProfile.Write();
                // However far a journey moves the clock, the login card stays out of its way.
                DailyRewardManager.NextDayReward.Value = DateTime.MaxValue;
                // So does the advert of every third start.
                Preferences.SetString(QuorvathCrossPromo.CrossPromoManager.LastImpressionKey, $"{int.MaxValue}");
                // A villager with a favour to ask would not answer a click with its menu.
                RequestVariables.LastAssigned.Value = Device.Now.AddYears(5);
                prepare?.Invoke();
            }
        );
        try
        {
            game.WaitForVillage();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Closes any advert, and waits until the splashes and the curtain are gone and the first start-up event has run.</summary>
    public void WaitForVillage() =>
        WaitUntil(() =>
        {
            if (Scenes.Find<QuorvathCrossPromo.CrossPromoItem>() is not null)
                Player.Click("CloseAdvert");
            return VillageSceneManagers.instance.Exists()
                && !GameManager.IsInitializing
                && !GameManager.SceneNavigator.IsBusy
                && !GameManager.TransitionManager.IsClosed
                && Scenes.Loaded is [{ Name: VillageScene.Name }];
        });

    public void RestartIntoVillage(bool kill = false)
    {
        Restart(kill);
        WaitForVillage();
    }
}
