/*
 * Drives a running game through the village sellers: buying, lacking money, days off, first visits
 * and the rattle of things that do not open. GameDriver clicks and waits from outside, while a
 * body passed to Run or Ask works inside the game and uses Player and Headless for the same ends.
 * Talk taps a seller and hears the greeting out, after which the goods can be clicked. Where a
 * seller's timetable matters, the clock is moved first and the village restarted before the seller
 * is looked at.
 */
namespace Sprillholm.Play.Tests;

public class SellerJourney
{
    const string Inventor = NPCSellerController.Inventor;

    [Fact]
    public void An_invention_is_sold_once_and_leaves_the_inventor_busy_for_twelve_hours()
    {
        using var game = GameDriver.Settled();
        // Leaves 99002 as the one invention still to sell, so there is a Goods0 but no Goods1.
        game.Run(() => Furnishing.Own(1, 99001, 99003, 99004, 99005, 99006));
        game.Run(() => Visiting.TapSeller(Inventor));
        Assert.False(game.Sees("Goods0"));
        game.Run(Visiting.HearOut);
        Assert.False(game.Sees("Goods1"));
        game.Click("Goods0");
        // The second click lands on the same spot straight after the first, like an impatient
        // double tap. It must not buy again, so one item is owned and the price is taken once.
        game.Run(() =>
        {
            Player.Click("Accept");
            Player.Click(Input.PointerPosition);
        });
        game.WaitUntilGone("Goods0");
        game.Wait(1);
        Assert.Equal(
            (1, "4,100", "Busy"),
            (game.Ask(() => Furnishing.Owned(99002)), game.TextOf("CoinCounter"), State(game))
        );

        // Takes 99003 away so that there is something to sell again. Otherwise the missing goods
        // below could mean an empty stall and not a busy inventor.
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
    public void A_free_invention_is_offered_as_free_and_a_priced_one_as_bought()
    {
        using var game = GameDriver.Settled();
        // With 99001 and 99002 left unowned, two goods are on offer, and the loop looks at the
        // question for each.
        game.Run(() => Furnishing.Own(1, 99003, 99004, 99005, 99006));
        game.Run(() => Furnishing.Own(0, 99001));
        game.Run(() => Visiting.TapSeller(Inventor));
        game.Run(Visiting.HearOut);
        foreach (var goods in new[] { "Goods0", "Goods1" })
        {
            game.Click(goods);
            game.WaitFor("Accept");
            var free = game.Ask(() => Scenes.Find<SellerConfirmPopup>()!.currencyDisplay.Amount == 0);
            // "Buy" before "Free!" reads as nonsense.
            Assert.Equal(!free, game.Sees("Accept/Caption"));
            // The price label shows in both cases; only the caption before it depends on the
            // amount.
            Assert.True(game.Sees("Accept/Price"));
            game.Click("InventionsConfirmPopup/Close");
            game.WaitUntilGone("InventionsConfirmPopup");
        }
    }

    [Fact]
    public void A_map_that_costs_too_much_leads_to_the_market_and_can_be_bought_afterwards()
    {
        using var game = GameDriver.Settled();
        // With 200004 owned, the map on offer is 200003, the one counted at the end.
        game.Run(() => Furnishing.Own(1, 200004));
        game.Run(() => GameManager.CurrencyManager.Coins = 0);
        Talk(game, NPCSellerController.MapSeller);
        game.Click("Goods0");
        game.WaitFor("Find3");
        Assert.Matches(@"^\+\d+ ", game.TextOf("Find3"));
        game.Click("Accept");
        game.WaitFor("Market");
        game.Wait(1);
        Assert.False(
            game.Ask(() => NPCSellerController.Find(NPCSellerController.MapSeller).characterAnimator.IsServing)
        );

        // The coins arrive while the market covers the question. Going back must find the question
        // still open and the seller serving again, so that the same Accept now buys: 1000 coins
        // less 900 leaves 100.
        game.Run(() => GameManager.CurrencyManager.Coins = 1000);
        game.Back();
        game.Wait(1);
        Assert.True(
            game.Ask(() => NPCSellerController.Find(NPCSellerController.MapSeller).characterAnimator.IsServing)
        );
        game.Click("Accept");
        game.Wait(3);
        // The new map must be the only popup left on the stack, so the question and the stall have
        // closed behind it.
        Assert.True(game.Ask(() => Tarvel.PopUp is { Top: NewMapBFD, NavigationStackCount: 1 }));
        Assert.Equal((1, 100), game.Ask(() => (Furnishing.Owned(200003), GameManager.CurrencyManager.Coins)));
    }

    /// <summary>
    /// Each row names a seller, the activity that opens the shop in their place, and how many days
    /// after the settled start that seller is away. The first assertion in the body checks the day
    /// count.
    /// </summary>
    [Theory]
    [InlineData(Inventor, 1203, 4)]
    [InlineData(NPCSellerController.MapSeller, 1201, 2)]
    public void A_helper_opens_the_shop_of_an_absent_seller_and_leaves_once_all_is_sold(
        string npcId,
        int helper,
        int daysUntilDayOff
    )
    {
        using var game = GameDriver.Settled();
        game.MoveClock(TimeSpan.FromDays(daysUntilDayOff));
        game.RestartIntoVillage();
        game.Run(() =>
        {
            var seller = NPCSellerController.Find(npcId);
            Assert.False(seller.characterAnimator.IsInView);
            VillageSceneManagers.Activities.ForceLoadActivity(helper);
            var visit = VillageSceneManagers.Activities.FindActivity(helper)!;
            Visiting.Tap(visit);
            Visiting.HearOut();
            Assert.True(seller.characterAnimator.IsInView);
            Player.Click("Leave");
            Headless.Wait(1);

            // Owning everything in the store is what makes the helper go, but only after
            // CheckIfAvailable has looked again and the helper has been tapped and heard out.
            Furnishing.Own(1, [.. seller.store.itemIds]);
            var behaviour = visit.Object.Get<SellerBehaviour>();
            behaviour.CheckIfAvailable();
            Visiting.Tap(visit);
            Visiting.HearOut();
            Assert.True(behaviour.IsSellerGone);
            // The next visit starts twelve hours after the helper left. The lower bound allows up
            // to six minutes to pass before the check.
            Assert.InRange(TimerUtils.TimeUntil(NActivitiesAppearDates.GetDate(helper).StartDate).TotalHours, 11.9, 12);
            Assert.False(visit.Object.Active || Tarvel.PopUp.IsAnyPopupOpen());
        });
    }

    // The first visit of a seller is the start of their lesson: the start-up events still waiting give way to it.
    [Theory]
    [InlineData(1203, TutorialKeys.Inventions)]
    [InlineData(1201, TutorialKeys.Maps)]
    public void A_sellers_first_visit_drops_the_start_up_events_that_wait_and_starts_the_lesson(
        int visit,
        TutorialKeys lesson
    )
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            // Marks the lesson as not yet finished, so that the visit has a lesson to start.
            Assets
                .Get<TutorialManager>(TutorialManager.PathInResources)
                .blocks.First(block => block.Key == lesson)
                .Finished = false;
            // The flag turns true if the queued event runs. An empty queue with the flag still
            // false shows that the event was dropped and not played.
            var waited = false;
            GameManager.QueueEvent(() => waited = true);
            VillageSceneManagers.Activities.ForceLoadActivity(visit);
            Headless.Step();
            GameManager.TryTriggerEventFromQueue();
            Assert.True(TutorialManager.Triggered(lesson));
            Assert.True(GameManager.IsEventQueueEmpty);
            Assert.False(waited);
        });
    }

    [Fact]
    public void An_away_seller_and_a_board_not_yet_mended_rattle_when_tapped()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            var petMaster = NPCSellerController.Find(NPCSellerController.PetMaster);
            Assert.False(petMaster.IsPresent);
            Assert.True(Rattles(petMaster, petMaster.storeAnimator));

            VillageSceneManagers.HUD.NoticeboardButton.Object.Active = false;
            var board = Scenes.Find<NoticeboardStand>()!;
            Assert.True(Rattles(board, board));
            Assert.False(Tarvel.PopUp.IsAnyPopupOpen());
        });
    }

    /// <summary>
    /// Taps a point where the tapped object is really the topmost hit, then reads at once whether
    /// the shaken part is moving. The two differ when the animation sits on another part, as with
    /// the pet master's stall.
    /// </summary>
    static bool Rattles(ScenePart tapped, ScenePart shaken)
    {
        var body = tapped.Object.Get<Collider>().Bounds;
        Furnishing.LookAt(body.Centre.X, body.Centre.Y + 1);
        Headless.Wait(1);
        // Tries the centres of a four by four grid over the collider; n = 5 gives (1.5, 1.5) / 4,
        // or 0.375 of the way along each side. First throws if something else covers all sixteen.
        var spot = Enumerable
            .Range(0, 16)
            .Select(n => Camera.Main.WorldToScreen(body.Min + body.Size * new Vector2(n % 4 + 0.5f, n / 4 + 0.5f) / 4))
            .First(spot => HitTest.Top(spot) == tapped.Object);
        Player.Click(spot);
        return Motion.IsMoving(shaken);
    }

    static void Talk(GameDriver game, string seller)
    {
        game.Run(() => Visiting.TapSeller(seller));
        game.Run(Visiting.HearOut);
    }

    static string State(GameDriver game) => game.Ask(() => NPCSellerController.Find(Inventor).characterAnimator.State);
}
