namespace Sprillholm.Play.Tests;

public class SellerJourney
{
    const string Inventor = NPCSellerController.Inventor;

    [Fact]
    public void An_invention_is_sold_once_and_leaves_the_inventor_busy_for_twelve_hours()
    {
        using var game = GameDriver.Settled();
        game.Run(() => Furnishing.Own(1, 99001, 99003, 99004, 99005, 99006));
        game.Run(() => Visiting.TapSeller(Inventor));
        Assert.False(game.Sees("Goods0"));
        game.Run(Visiting.HearOut);
        Assert.False(game.Sees("Goods1"));
        game.Click("Goods0");
        game.Run(() =>
        {
            Player.Click("Accept");
            Player.Click(Input.PointerPosition);
        });
        game.WaitUntilGone("Goods0");
 game.Wait(1);
        Assert.Equal((1, "4,100", "Busy"), (game.Ask(() => Furnishing.Owned(99002)), game.TextOf("CoinCounter"), State(game)));

        game.Run(() => Furnishing.Own(0, 99003));
        game.RestartIntoVillage();
        Talk(game, Inventor);
        Assert.False(game.Sees("Goods0"));

        game.MoveClock(TimeSpan.FromHours(12));
        game.RestartIntoVillage();
        Assert.Equal("Idle", State(game));
        Talk(game, Inventor);
        Assert.True(game.Sees("Goods0"));
    }

    [Fact]
    public void A_map_that_costs_too_much_leads_to_the_market_and_can_be_bought_afterwards()
    {
        using var game = GameDriver.Settled();
        game.Run(() => Furnishing.Own(1, 200004));
        game.Run(() => GameManager.CurrencyManager.Coins = 0);
        Talk(game, NPCSellerController.MapSeller);
        game.Click("Goods0");
        game.WaitFor("Find3");
        Assert.Matches(@"^\+\d+ ", game.TextOf("Find3"));
        game.Click("Accept");
        game.WaitFor("Market");
        game.Wait(1);
        Assert.False(game.Ask(() => NPCSellerController.Find(NPCSellerController.MapSeller).characterAnimator.IsServing));

        game.Run(() => GameManager.CurrencyManager.Coins = 1000);
        game.Back();
        game.Wait(1);
        Assert.True(game.Ask(() => NPCSellerController.Find(NPCSellerController.MapSeller).characterAnimator.IsServing));
        game.Click("Accept");
        game.Wait(3);
        Assert.True(game.Ask(() => Tarvel.PopUp is { Top: NewMapBFD, NavigationStackCount: 1 }));
        Assert.Equal((1, 100), game.Ask(() => (Furnishing.Owned(200003), GameManager.CurrencyManager.Coins)));
    }

    [Fact]
    public void The_inventors_helper_opens_the_shop_on_her_day_off_and_leaves_once_all_is_sold()
    {
        using var game = GameDriver.Settled();
        game.MoveClock(TimeSpan.FromDays(4));
        game.RestartIntoVillage();
        Assert.Equal("Gone", State(game));
        game.Run(() => VillageSceneManagers.Activities.ForceLoadActivity(1203));
        game.Run(TalkToHelper);
        Assert.True(game.Sees("Goods3"));
        game.Click("Leave");
        game.Wait(1);

        game.Run(() =>
        {
            Furnishing.Own(1, 99001, 99002, 99003, 99004, 99005, 99006);
            Scenes.Find<InventionsSellerBehaviour>()!.CheckIfAvailable();
            TalkToHelper();
            Assert.True(SellerVariables.InventorLeft.Value);
            Assert.InRange(TimerUtils.TimeUntil(NActivitiesAppearDates.GetDate(1203).StartDate).TotalHours, 11.9, 12);
            Assert.Null(Scenes.Find<InventionsSellerBehaviour>());
            Assert.False(Tarvel.PopUp.IsAnyPopupOpen());
        });
    }

    static void TalkToHelper()
    {
        Visiting.Tap(VillageSceneManagers.Activities.FindActivity(1203)!);
        Visiting.HearOut();
    }

    static void Talk(GameDriver game, string seller)
    {
        game.Run(() => Visiting.TapSeller(seller));
        game.Run(Visiting.HearOut);
    }

    static string State(GameDriver game) => game.Ask(() => NPCSellerController.Find(Inventor).characterAnimator.State);
}
