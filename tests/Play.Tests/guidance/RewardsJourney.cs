/*
 * Plays the rewards screen and the new-map announcement in a running game and checks what the
 * player ends up owning, seeing and hearing. Each test starts its own settled GameDriver, opens a
 * screen from code inside Run, then presses, waits or restarts as a player might. State is read
 * back through Ask, or directly where the code already runs inside the game. Most grant checks
 * compare Owned before and after, so the first reading has to be taken before the screen opens.
 */
namespace Sprillholm.Play.Tests;

public class RewardsJourney
{
    const int Sofa = 1001;
    const int Hat = 200020262;
    /// <summary>
    /// Used as an index too: with five tiles to a row, tiles[5] is the first tile of the second
    /// row.
    /// </summary>
    const int Columns = 5;

    /// <summary>
    /// Read afresh from the live game at each use, so outside a Run block it has to go through Ask.
    /// As a tuple it compares by value, which lets one assertion catch a missing, doubled or
    /// misplaced grant.
    /// </summary>
    static (int Coins, int Sofas, int Hats) Owned => (GameManager.CurrencyManager.Coins, AmountOf(Sofa), AmountOf(Hat));

    static int AmountOf(int id) => InventoryDatabase.GetItemByID(id)!.GetAmount();

    /// <summary>
    /// The order matters to the callers: the sofa is revealed first, the coins second and the hat
    /// last. Doubling is off, so the coins add exactly 70.
    /// </summary>
    static void ShowThree() =>
        GameManager.BFDs.ShowRewardsBFD(
            [
                BFDReward.Of(RewardType.DecorationItem, Sofa),
                BFDReward.Of(Currency.Coins, 70),
                BFDReward.Of(RewardType.DressItem, Hat),
            ],
            allowDoubleCoinsAd: false
        );

    // Where a press lands on a control, as the player sees it.
    static string PlaceOf(GameDriver game, string control) =>
        game.Look().Single(line => line.StartsWith("click") && line.EndsWith($"/{control}")).Split("  ")[0][
            "click ".Length..
        ];

    [Fact]
    public void NoButtonSlidesIntoAnothersPlaceWhenTheSummaryAppears()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
            GameManager.BFDs.ShowRewardsBFD(
                [BFDReward.Of(Currency.Coins, 70), BFDReward.Of(Currency.Gems, 5)],
                allowDoubleCoinsAd: true
            )
        );
        game.WaitFor("Share");
        game.Wait(0.5);
        // Share is located while it is the only one of the three buttons that can be pressed, then
        // again once Collect and Double have joined it. An equal place means that a press aimed at
        // Share cannot land on a newcomer.
        var share = PlaceOf(game, "Share");
        Assert.False(game.CanClick("Collect") || game.CanClick("Double"));
        game.WaitFor("Double");
        game.Wait(0.5);
        Assert.Equal(share, PlaceOf(game, "Share"));
        Assert.True(game.CanClick("Collect") && game.CanClick("Double"));
    }

    [Theory]
    [InlineData("wait")]
    [InlineData("tap")]
    [InlineData("back key")]
    [InlineData("toast")]
    [InlineData("covered")]
    [InlineData("covered and swept away")]
    [InlineData("quit")]
    [InlineData("killed")]
    public void EveryRewardIsGrantedOnceHoweverTheScreenEnds(string ending)
    {
        using var game = GameDriver.Settled();
        var (coins, sofas, hats) = game.Ask(() => Owned);
        game.Run(() => ShowThree());
        game.WaitFor("text:Pond Sofa");
        game.Wait(0.3);
        // By the time the sofa's name shows, the sofa is already owned but the coins and the hat
        // are not. Each ending below therefore has to hand over the other two without giving the
        // sofa again.
        Assert.Equal((coins, sofas + 1, hats), game.Ask(() => Owned));

        switch (ending)
        {
            case "wait":
                game.Click("Collect");
                break;
            case "tap":
                game.Click("640,300");
                // One tap moves on by one reward: the coins have arrived and the hat count is
                // still unchanged.
                Assert.Equal((coins + 70, sofas + 1, hats), game.Ask(() => Owned));
                game.Click("640,300");
                game.Click("640,300");
                Assert.True(game.Sees("Collect"));
                game.Click("Collect");
                break;
            case "back key":
                game.Back();
                break;
            case "toast":
                game.Run(() => GameManager.InGameNotificationManager.QueueDecorationNotification(1, Sofa));
                game.Wait(1);
                // The toast is held back while the rewards are up, and its button can be pressed
                // only after Collect.
                Assert.False(game.Sees("ToastText"));
                game.Click("Collect");
                game.Click("ToastGo");
                break;
            case "covered":
                game.Run(() => VillageSceneManagers.HUD.OpenSettings());
                game.Click("Close");
                game.Wait(0.5);
                game.Click("Collect");
                break;
            case "covered and swept away":
                game.Run(() => VillageSceneManagers.HUD.OpenSettings());
                game.Run(() => Tarvel.PopUp.CloseAll());
                break;
            case "killed":
                // Saved with the sofa granted and two rewards outstanding, so after the kill the
                // rest has to come from what the save holds.
                game.Run(() => SaveManager.SaveNow());
                game.RestartIntoVillage(kill: true);
                break;
            case "quit":
                game.RestartIntoVillage();
                break;
        }

        // Leaves time for a late or repeated grant to show, since the totals below must match
        // exactly.
        game.Wait(5);
        Assert.Equal((coins + 70, sofas + 1, hats + 1), game.Ask(() => Owned));
        Assert.False(game.Sees("RewardsBFD"));
        Assert.Equal(
            (false, true),
            game.Ask(() =>
                (Tarvel.AudioManager.IsLooping("JG_Rewards_Screen"), Tarvel.AudioManager.IsLooping("BGM_MainTheme"))
            )
        );
        if (ending != "toast")
            Assert.True(game.Ask(() => VillageSceneManagers.HUD.CurrencyUIController.CanvasGroup.Interactable));
    }

    // The summary's tiles open a moment after it shows, and a player who collects at once sees only their wrapping.
    [Fact]
    public void TheSummaryNamesEachFindThatIsNotMoneyFromTheMomentItShows()
    {
        using var game = GameDriver.Settled();
        var names = game.Ask(() =>
            new[] { BFDReward.Of(RewardType.DecorationItem, Sofa), BFDReward.Of(RewardType.DressItem, Hat) }
                .Select(reward => Localization.Get(reward.NameKey))
                .ToList()
        );
        game.Run(() => ShowThree());
        game.WaitUntil(() => Player.CanClick("Collect"));
        Assert.All(names, name => Assert.True(game.Sees($"text:{name}"), $"The summary does not name {name}."));
    }

    // Money has no tile, but counts towards a list long enough to space the rows out.
    [Fact]
    public void SixteenRewardsOfAnyKindSpaceTheSummarysRowsOut()
    {
        using var game = GameDriver.Settled();
        // Returns the distance between the first two rows for a list of the given currencies plus
        // 13 sofas. The tile count stays the same between calls, so only the length of the whole
        // list differs: 2 + 13 = 15, then 3 + 13 = 16.
        float RowPitch(params Currency[] money)
        {
            game.Run(() =>
            {
                // Clears the previous call's screen, so that its tiles are not measured with the
                // new ones.
                Tarvel.PopUp.CloseAll();
                GameManager.BFDs.ShowRewardsBFD(
                    [
                        .. money.Select(currency => BFDReward.Of(currency, 5)),
                        .. Enumerable.Repeat(BFDReward.Of(RewardType.DecorationItem, Sofa), 13),
                    ],
                    allowDoubleCoinsAd: false
                );
            });
            // Taps through the reveals until the summary offers Collect; the limit of 20 keeps a
            // stuck screen from looping forever.
            for (var tap = 0; tap < 20 && !game.CanClick("Collect"); tap++)
                game.Click("640,300");
            game.Wait(1);
            return game.Ask(() =>
            {
                var tiles = Scenes.All<ItemRewardDisplayBFD>();
                return MathF.Abs(tiles[Columns].Object.Position.Y - tiles[0].Object.Position.Y);
            });
        }
        var fifteen = RowPitch(Currency.Coins, Currency.Gems);
        var sixteen = RowPitch(Currency.Coins, Currency.Gems, Currency.Pebbles);
        // A row is a tile and the gap under it: 12 for a short list, 32 for a long one.
        const float Tile = ItemRewardDisplayBFD.Height;
        // Comparing the ratio of the two pitches cancels any scale between the tile's height and
        // the measured positions.
        Assert.Equal((Tile + 32) / (Tile + 12), sixteen / fifteen, 0.01f);
    }

    /// <summary>
    /// The boundary itself belongs to the furniture: a draw of 0.5 doubles it, and 0.51 already
    /// goes to the coins.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "DoubleFurniture")]
    [InlineData(0.51f, "DoubleCoins")]
    public void AnEvenDrawOffersToDoubleTheFurniture(float draw, string offer)
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            // The fixed draw has to be in place before the screen is opened, because the offer
            // depends on it.
            Dice.Use(new SteadyDice(draw));
            GameManager.BFDs.ShowRewardsBFD(
                [BFDReward.Of(RewardType.DecorationItem, Sofa), BFDReward.Of(Currency.Coins, 70)],
                allowDoubleCoinsAd: true
            );
        });
        game.WaitFor("Double");
        Assert.Contains(game.Ask(() => Localization.Get(offer)), game.TextOf("Double"));
    }

    [Fact]
    public void TheVillagesMusicReturnsHoweverSoonTheScreenIsClosed()
    {
        using var game = GameDriver.Settled();
        // All rounds share one game, so a loop left playing or silenced by one closing would carry
        // into the next. The times mix closings soon after opening with later ones.
        foreach (var seconds in new[] { 0.3, 0.4, 1, 0.3, 2, 1 })
        {
            game.Run(() => ShowThree());
            game.Wait(seconds);
            Assert.True(game.Ask(() => Tarvel.AudioManager.IsLooping("JG_Rewards_Screen")));
            game.Back();
            game.Wait(2);
            Assert.All(
                ["BGM_MainTheme", "BGM_Ambient"],
                loop => Assert.True(game.Ask(() => Tarvel.AudioManager.IsLooping(loop)))
            );
        }
    }

    [Fact]
    public void ARestoredSaveGetsNoneOfTheOldOnesRewardsAndAnEmptyListCanBeClosed()
    {
        using var game = GameDriver.Settled();
        game.ExpectError("Restore");
        game.ExpectError("NO REWARDS IN QUEUE");
        game.Run(() =>
        {
            SaveManager.Serialize();
            // The backup is made before the rewards are shown, so it contains none of them, not
            // even the sofa that is granted first.
            var (before, backup) = (Owned, SaveManager.MakeBackup());
            ShowThree();
            SaveManager.RestoreBackup(backup);
            // Sweeping the old screen away would normally grant what it still holds. Done after
            // the restore, it must leave the restored counts as they were.
            Tarvel.PopUp.CloseAll();
            Headless.Wait(5);
            Assert.Equal(before, Owned);
        });

        game.WaitForVillage();
        game.Run(() => GameManager.BFDs.ShowRewardsBFD([], allowDoubleCoinsAd: true));
        game.Click("Collect");
        game.WaitUntilGone("RewardsBFD");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMapsAnnouncementWaitsForThePlayerOnlyAfterItsLesson(bool lessonIsOver)
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            // Counts the announcements that finish, as it must happen exactly once whether the
            // player or the screen itself ends it.
            var finished = 0;
            NewMapBFD.OnBFDFinished += () => finished++;
            TutorialManager.Blocks[TutorialKeys.Maps].Finished = lessonIsOver;
            var screen = Tarvel.PopUp.Require<NewMapBFD>("NewMapBFD");
            screen.Setup(MapInventoryItemData.All[0]);
            Tarvel.PopUp.PushNavigationItem(screen);
            Headless.Wait(2);
            // With the lesson over, both buttons are offered after two seconds; during the lesson
            // neither is.
            Assert.Equal((lessonIsOver, lessonIsOver), (Player.Sees("Accept"), Player.Sees("Share")));

            Headless.Wait(4);
            // Six seconds in, the announcement has closed by itself if the lesson is unfinished,
            // and otherwise stays until Accept is pressed.
            Assert.Equal(lessonIsOver, Player.Sees("NewMapBFD"));
            if (lessonIsOver)
                Player.Click("Accept");
            Headless.Wait(1);
            Assert.Equal(
                (1, false, true),
                (
                    finished,
                    Tarvel.PopUp.IsAnyPopupOpen(),
                    VillageSceneManagers.HUD.CurrencyUIController.CanvasGroup.Interactable
                )
            );
        });
    }
}
