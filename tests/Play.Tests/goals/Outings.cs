namespace Sprillholm.Play.Tests;

/// <summary>Steps and questions that the expedition and request journeys share.</summary>
static class Outings
{
    public static int Coins => GameManager.CurrencyManager.BalanceOf(Currency.Coins);
    public static int Gems => GameManager.CurrencyManager.BalanceOf(Currency.Gems);
    public static ExpeditionManager Trips => VillageSceneManagers.ExpeditionManager;
    public static string Away =>
        string.Join(
            ",",
            GameManager.Data.villagers.Where(villager => !villager.IsAvailable).Select(villager => villager.index)
        );

    /// <summary>For a profile: the last expedition has just been claimed.</summary>
    public static void NobodyIsOut() =>
        (ExpeditionVariables.Claimed.Value, ExpeditionVariables.Return.Value) = (true, Device.Now);

    /// <summary>Clicks each in turn, giving every screen time to open or close.</summary>
    public static void Follow(this GameDriver game, params string[] targets)
    {
        foreach (var target in targets)
        {
            game.WaitUntil(() => Player.CanClick(target));
            game.Click(target);
            game.Wait(0.7);
        }
    }

    public static void WatchVideo(this GameDriver game, string button, Action? meanwhile = null)
    {
        game.Click(button);
        game.WaitFor("AdSpot");
        meanwhile?.Invoke();
        game.WaitUntilGone("AdSpot");
        game.Wait(1.5);
    }

    public static void HearOut(this GameDriver game)
    {
        game.WaitFor("Continue");
        game.Listen();
        game.Wait(0.5);
    }
}
