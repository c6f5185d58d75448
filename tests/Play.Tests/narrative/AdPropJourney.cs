/*
 * Checks the village props that offer something for an advert: the pig that pays gems, the props
 * that give an item, and the hamper that scatters its pieces. It also checks that a flowchart
 * carries on after its advert. Tests visit a prop by its activity id, let the advert run or cut it
 * short, then compare balances and see whether the prop is still there.
 */
namespace Sprillholm.Play.Tests;

public class AdPropJourney
{
    const int GemPig = 1301;
    const int Hamper = 1304;

    static int Gems => GameManager.CurrencyManager.Gems;

    /// <summary>
    /// Never closes the advert, so it counts as watched whole. The last wait leaves time for the
    /// reward to arrive.
    /// </summary>
    static void Watch(GameDriver game, int prop)
    {
        game.Visit(prop);
        game.WaitFor("AdSpot");
        game.WaitUntilGone("AdSpot");
        game.Wait(1.5);
    }

    [Fact]
    public void ThePigPaysOnlyForAWholeVideoAndStaysAwayForAnHour()
    {
        using var game = GameDriver.Settled(Lane.May);
        var gems = game.Ask(() => Gems);
        game.Visit(GemPig);
        game.Click("CloseAd");
        game.Wait(6);
        // Closing early pays nothing and keeps the pig, which the whole video below needs.
        Assert.Equal((gems, true), (game.Ask(() => Gems), game.Has(GemPig)));

        Watch(game, GemPig);
        // The payout isn't fixed: 1 to 4 gems are accepted.
        Assert.InRange(game.Ask(() => Gems) - gems, 1, 4);
        Assert.False(game.Has(GemPig));
        game.RestartIntoVillage();
        Assert.False(game.Has(GemPig));
        // The pig stayed away over a restart, so its absence is saved. After the hour, losing and
        // regaining focus is enough to bring it back.
        game.MoveClock(TimeSpan.FromHours(1));
        game.SwitchWindows();
        Assert.True(game.Has(GemPig));
    }

    [Fact]
    public void AReloadDuringTheVideoStillPaysAndSendsTheNewPigAway()
    {
        using var game = GameDriver.Settled(Lane.May);
        var gems = game.Ask(() => Gems);
        game.Visit(GemPig);
        game.WaitFor("AdSpot");
        // Reloads the activities while the video runs, so the pig that was clicked is replaced.
        // The reward must still come, and the replacement must leave too.
        game.Run(() => VillageSceneManagers.Activities.LoadActivities());
        game.WaitUntilGone("AdSpot");
        game.Wait(1.5);
        Assert.Equal((true, false), (game.Ask(() => Gems) > gems, game.Has(GemPig)));
    }

    [Theory]
    [InlineData(1302)]
    [InlineData(1303)]
    public void AnItemPropKeepsItsOfferOverARestartAndGivesIt(int prop)
    {
        using var game = GameDriver.Settled(Lane.May);
        // Taken before the restarts and used again after them: if the offer changed in between,
        // the count of this item wouldn't rise by one.
        var item = game.Ask(() => Offer(prop).ID);
        var owned = game.Ask(() => Offer(prop).GetAmount());
        game.RestartIntoVillage();
        game.RestartIntoVillage();
        Watch(game, prop);
        Assert.Equal(owned + 1, game.Ask(() => InventoryDatabase.GetItemByID(item)!.GetAmount()));
        game.WaitUntil(() => GameManager.InGameNotificationManager.currentNotification is not null);
    }

    [Theory]
    [InlineData("Video", true)]
    [InlineData("Interstitial", true)]
    [InlineData("Offerwall", false)]
    public void AFlowchartGoesOnAfterItsAdvert(string mode, bool completed)
    {
        using var game = GameDriver.Settled(Lane.May);
        game.Run(() =>
        {
            var flowchart = FlowchartFiles.Blank("Trial").Spawn();
            // The script stores the advert's result in a variable and has the narrator say it, so
            // the line reads True or False. Doubled braces in the C# string leave single ones in
            // the script.
            FlowchartScript.Read(
                $"bool seen\n== A\nShowAd {mode} Completed=$seen\nNarrator: \"{{$seen}}\"",
                "trial",
                flowchart
            );
            flowchart.ExecuteBlock("A");
        });
        game.WaitFor("SpeechBox/Next");
        Assert.Equal($"{completed}", game.TextOf("Line"));
    }

    [Fact]
    public void AHamperClaimedAgainWhileItsPiecesLieOutScattersNoMore()
    {
        using var game = GameDriver.Settled(Lane.May);
        game.Visit(Hamper);
        game.Run(() => Player.MoveTo(Vector2.One));
        game.WaitFor("CurrencyTapper");
        // Claims directly, as the hamper may be inactive by now. Another scattering would add to
        // the navigation stack, which must stay at 1.
        game.Run(() =>
            Scenes
                .All<AdCurrencyInteractionController>(includeInactive: true)
                .Find(prop => prop.ActivityController.Id == Hamper)!
                .Claimed()
        );
        game.Wait(1);
        Assert.Equal(1, game.Ask(() => Tarvel.PopUp.NavigationStackCount));
    }

    /// <summary>
    /// The prop must be in the village, since its item id is read from the live object. The id is
    /// tried as a dress first and then as a decoration; one that is neither throws.
    /// </summary>
    static InventoryItemData Offer(int prop)
    {
        var id = int.Parse(
            VillageSceneManagers.Activities.FindActivity(prop)!.Object.Get<AdItemInteractionController>().ItemID
        );
        return SprillDatabase.GetDressByFullID(id)?.InventoryItemData
            ?? SprillDatabase.GetDecorationById(id)!.inventoryItemData;
    }
}
