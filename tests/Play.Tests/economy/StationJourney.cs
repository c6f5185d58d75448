/*
 * Works the village's inventions as a player would: placing them, starting a job, skipping or
 * sitting out the wait, and collecting the result. Apart from the first test, which places its own
 * carpenter, the tests start from Workshop, where the inventions are installed beforehand. Tap
 * opens a station, or collects from it when its time is up. Jobs run on the game clock, so
 * MoveClock finishes them, and the amounts expected at the end build on 5,000 coins, 200 gems and
 * 100 of each material.
 */
namespace Sprillholm.Play.Tests;

public class StationJourney
{
    const int Lab = 99001;
    const int Carpenter = 99002;
    const int Tailor = 99003;
    const int Recycler = 99004;
    const int Hairdresser = 99005;
    const int Hen = 99006;
    const int Chair = 1003;
    const int Sofa = 1001;
    const int Jumper = 200020235;

    [Fact]
    public void A_placed_carpenter_works_through_a_restart_and_a_skip_delivers_one_copy()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            // One chair is owned from the start, as the carpenter makes copies; a single delivery
            // therefore brings the count to two.
            Furnishing.Own(1, Carpenter, Chair);
            Furnishing.OpenEditScreen();
            Player.Click(Scenes.Find<DecorationCustomizationPopup>()!.InventionsTab.Object.Name);
            Headless.Wait(0.5);
            Furnishing.Carry(Player.Locate($"Decoration_{Carpenter}"), new Vector2(-5, 0) * CellGrid.CellSize);
            Headless.Wait(1);
            Player.Click("Accept");
            Headless.Wait(1);
        });
        Tap(game, Carpenter);
        // The label reads as what is owned over what it costs, here 100 threads against 4.
        Assert.Equal(("100/4", "10:00"), (game.TextOf("Amount0"), game.TextOf("Duration")));
        game.Click("Craft");
        Assert.Equal(
            (96, 98),
            game.Ask(() => (GameManager.CurrencyManager.Threads, GameManager.CurrencyManager.Pebbles))
        );

        game.MoveClock(TimeSpan.FromMinutes(5));
        game.RestartIntoVillage();
        Tap(game, Carpenter);
        // Half of the ten minutes is gone and a few seconds more, so the time left begins with
        // four. The leading space is part of the label.
        Assert.StartsWith(" 4:", game.TextOf("StationTime"));
        game.Click("PayGems");
        game.WaitFor("Craft");
        game.Click("Close");
        game.Wait(1);
        Assert.False(game.Sees("StationTime"));
        // Another tap after the skip must not hand over a second chair.
        Tap(game, Carpenter);
        Assert.Equal(2, game.Ask(() => Furnishing.Owned(Chair)));
    }

    [Fact]
    public void The_tailor_the_lab_and_the_hen_pay_out_when_their_time_is_up()
    {
        using var game = Workshop();
        // The tailor copies a garment already owned, so there has to be one; the count is two once
        // the copy is delivered.
        game.Run(() => Furnishing.Own(1, Jumper));
        foreach (var station in new[] { Tailor, Lab })
        {
            Tap(game, station);
            // The tailor's materials read as their cost alone, unlike the carpenter's.
            if (station == Tailor)
                Assert.Equal(("6", "2"), (game.TextOf("Amount0"), game.TextOf("Amount1")));
            game.Click("Craft");
        }
        Tap(game, Hen);
        // The hen pays 60 coins on the first tap, while the ten pebbles went to the two jobs just
        // started.
        Assert.Equal(
            (5060, 90),
            game.Ask(() => (GameManager.CurrencyManager.Coins, GameManager.CurrencyManager.Pebbles))
        );
        // Paid, the hen counts down to its next coins at once.
        Assert.Equal(
            " 3H:59M",
            game.Ask(() =>
                Scenes
                    .All<InventionController>()
                    .Single(invention => invention.Object.Get<SprillDecorationItemController>().ItemData.id == Hen)
                    .timerText.PlainText
            )
        );
        Tap(game, Hen);
        game.WaitFor("PayGems");
        game.Back();

        // Enough for the tailor and the lab, but short of the hen's four hours.
        game.MoveClock(TimeSpan.FromHours(3));
        Tap(game, Tailor);
        Assert.Equal(2, game.Ask(() => Furnishing.Owned(Jumper)));
        game.Back();
        game.WaitFor("ToastText");
        Tap(game, Lab);
        // The lab adds 80 to the 5,060 coins.
        Assert.Equal(5140, game.Ask(() => GameManager.CurrencyManager.Coins));
    }

    [Fact]
    public void The_recycler_takes_a_spare_at_once_and_gives_back_half_in_half_the_time()
    {
        using var game = Workshop();
        game.Run(() => Furnishing.Own(1, Sofa, Chair));
        Tap(game, Recycler);
        game.Click("SpareClothes");
        // No garment is owned, so the clothes tab has nothing to recycle and its button stays off.
        Assert.False(game.Ask(() => Scenes.Find<RecyclingStationPopup>()!.craftButton.Interactable));
        game.Click("SpareFurniture");
        game.Click($"Tile{Sofa}");
        game.Click("Craft");
        // The sofa leaves the inventory when the job starts, not when it ends, and the chair is
        // left alone.
        Assert.Equal((0, 1), game.Ask(() => (Furnishing.Owned(Sofa), Furnishing.Owned(Chair))));

        // A minute short of the 25 that the sofa takes; the next step completes them.
        game.MoveClock(TimeSpan.FromMinutes(24));
        Assert.False(
            game.Ask(() =>
                VillageSceneManagers.Town.FindItemsInTown(Recycler)[0].Object.Get<InventionController>().IsAvailable
            )
        );
        game.MoveClock(TimeSpan.FromMinutes(1));
        Tap(game, Recycler);
        Assert.Equal(
            (110, 104, 102),
            game.Ask(() =>
                (
                    GameManager.CurrencyManager.Threads,
                    GameManager.CurrencyManager.Pebbles,
                    GameManager.CurrencyManager.Trinkets
                )
            )
        );
    }

    [Fact]
    public void A_recycled_garment_is_refunded_once_when_the_wait_is_skipped_by_video()
    {
        using var game = Workshop();
        game.Run(() => Furnishing.Own(1, Jumper));
        Tap(game, Recycler);
        game.Click("SpareClothes");
        game.Click("Craft");

        game.WaitUntil(() => Tarvel.Ads.IsAdAvaible());
        Tap(game, Recycler);
        game.Click("text:Watch");
        game.Wait(10);
        // Closing, restarting and tapping once more gives a second refund every chance to appear.
        // The threads must still have gone up by just three.
        game.Click("Close");
        game.RestartIntoVillage();
        Tap(game, Recycler);

        Assert.Equal((0, 103), game.Ask(() => (Furnishing.Owned(Jumper), GameManager.CurrencyManager.Threads)));
    }

    [Fact]
    public void A_skip_is_paid_once_by_an_impatient_player_back_from_the_shop_with_gems()
    {
        using var game = Workshop();
        game.Run(() => GameManager.CurrencyManager.Gems = 0);
        Tap(game, Lab);
        game.Click("Craft");
        Tap(game, Lab);

        game.Run(() =>
        {
            // The button's place is kept before leaving for the shop, because the burst of clicks
            // must hit the same spot even when the button is no longer there.
            var pay = Player.Locate("PayGems");
            Player.Click("GemCounter");
            Headless.Wait(1);
            GameManager.CurrencyManager.Gems = 10;
            Player.PressKey(Key.Back);
            // The first click comes once the shop has gone, and the burst after it pays no more.
            Player.Click("PayGems");
            for (var click = 1; click < 8; click++)
                Player.Click(pay);
        });

        // One skip costs two of the ten gems, and one job of the lab pays 80 coins.
        Assert.Equal((8, 5080), game.Ask(() => (GameManager.CurrencyManager.Gems, GameManager.CurrencyManager.Coins)));
        Assert.Equal(1, game.Ask(() => Tarvel.PopUp.NavigationStackCount));
    }

    [Fact]
    public void The_hairdresser_keeps_only_what_is_paid_for_and_sends_everybody_back()
    {
        using var game = Workshop();
        Tap(game, Hairdresser);
        game.Click("Craft");
        game.Click("Dye0");
        game.Click("HairDresser_Bottom");
        Assert.Equal("9", game.TextOf("Cost"));
        // Taking the lower dye off again lowers the cost from 9 to 6, and the visit to the market
        // must not lose that choice.
        game.Click("NoDye");
        game.Click("CoinCounter");
        game.WaitFor("Market");
        game.Wait(1);
        game.Back();
        game.Wait(1);
        Assert.Equal("6", game.TextOf("Cost"));
        game.Click("Craft");
        game.Wait(1);
        Assert.Equal("194", game.TextOf("GemCounter"));
        var bought = Hair(game);

        game.RestartIntoVillage();
        Assert.Equal(bought, Hair(game));
        Assert.Contains("TwoColors", bought);
        Tap(game, Hairdresser);
        game.Click("Dye5");
        var place = game.Ask(() =>
        {
            var waiting = VillageSceneManagers.Rovevevads.InstancedVillagers[1];
            // Standing still keeps the villager's place from changing between reading it and
            // choosing the portrait.
            waiting.StopWalk(true);
            var before = (waiting.Object.Position.X, waiting.IsFliped);
            Player.Click("Portrait1");
            return before;
        });
        game.Click("Dye3");
        // Shows that the unpaid dye is really tried on, so that the later return to the bought
        // hair means something.
        Assert.NotEqual(bought, Hair(game));
        game.Back();
        Assert.Equal(
            place,
            game.Ask(() =>
                VillageSceneManagers
                    .Rovevevads.InstancedVillagers.Select(one => (one.Object.Position.X, one.IsFliped))
                    .ElementAt(1)
            )
        );
        game.Wait(1);
        Assert.Equal(bought, Hair(game));
        Assert.False(game.Ask(() => VillageSceneManagers.CameraController.focusedCamera));
    }

    [Fact]
    public void Only_a_station_with_nothing_to_hand_over_can_be_moved()
    {
        using var game = Workshop();
        game.Run(() =>
        {
            // Drags a station 0.9 to the right, from a point inside it, and returns how far it has
            // moved. A station that may move snaps to the grid and ends exactly one cell over; one
            // that may not stays at 0.
            float Lift(int id)
            {
                var station = VillageSceneManagers.Town.FindItemsInTown(id)[0];
                var before = station.Object.Position;
                Furnishing.LookAt(0, 4, CameraController.CameraTarget.Decoration);
                Furnishing.Carry(
                    Camera.Main.WorldToScreen(before + new Vector2(0.5f)),
                    before + new Vector2(1.4f, 0.5f)
                );
                Headless.Wait(1);
                return station.Object.Position.X - before.X;
            }

            Furnishing.OpenEditScreen();
            Assert.Equal(0, Lift(Recycler));
            Assert.Equal(CellGrid.CellSize.X, Lift(Hairdresser), 0.01f);
            // Neither drag may count as a tap and open the station's own popup over the edit
            // screen.
            Assert.Equal(1, Tarvel.PopUp.NavigationStackCount);
        });
    }

    static GameDriver Workshop() => GameDriver.Settled(prepare: Visiting.InstallInventions);

    static void Tap(GameDriver game, int invention) => game.Run(() => Visiting.TapInvention(invention));

    /// <summary>
    /// Joins the villagers' hair in list order, so a change to any of them makes a different
    /// string.
    /// </summary>
    static string Hair(GameDriver game) =>
        game.Ask(() =>
            string.Join(
                ";",
                VillageSceneManagers.Rovevevads.InstancedVillagers.Select(villager => HairMix.Of(villager.HairStyle))
            )
        );
}
