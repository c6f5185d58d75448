/*
 * Plays villagers' requests from the offer to the payment and checks what ends up in the purse and
 * in the save. Most tests call Start with a ready-made list of saved requests, then work the
 * noticeboard by name through Follow and HearOut. Progress comes from real events such as sending
 * an expedition or unlocking a floor. Saved, Coins and Gems read live game state, so the tests
 * fetch them inside game.Ask.
 */
using static Sprillholm.Play.Tests.Outings;

namespace Sprillholm.Play.Tests;

public class RequestJourney
{
    const string Clover = "Request_CloverHunt";
    const string Floor = "Request_BuyFloor";
    const string Tea = "Request_TeaParty";

    static string Saved =>
        string.Join(",", GameManager.Requests.SavedRequests.requests.Select(request => request.requestId));
    /// <summary>
    /// Finds the villager whose dialog globe is showing; null means that nobody is asking.
    /// </summary>
    static string? Asker =>
        VillageSceneManagers.Rovevevads.InstancedVillagers.Find(villager => villager.DialogGlobe.Active)?.Object.Name;

    /// <summary>
    /// The list comes as a function so that it is built during the preparation, where it may also
    /// look up items or change the village, as the lab test does.
    /// </summary>
    static GameDriver Start(Func<List<RequestSaveData>> requests) =>
        GameDriver.Settled(prepare: () =>
        {
            NobodyIsOut();
            RequestVariables.Data.Value = new() { requests = requests() };
        });

    [Fact]
    public void AnOfferIsTakenUpByAClickAndTheNextComesAnHourLater()
    {
        // A default time lies far in the past, so the wait since the last offer is already over
        // and someone asks at once.
        using var game = GameDriver.Settled(prepare: () => RequestVariables.LastAssigned.Value = default);
        game.Wait(2);
        game.Run(() => VillageSceneManagers.CameraController.ResetFocus(new(0, 1), 5));
        game.Wait(1);
        var asker = game.Ask(() => Asker)!;
        game.Click(asker);
        game.HearOut();
        Assert.Equal(
            game.Ask(() => GameManager.Requests.OpenRequests.Single().Text("Title")),
            game.TextOf("RequestTitle")
        );

        game.RestartIntoVillage();
        Assert.Null(game.Ask(() => Asker));
        game.MoveClock(TimeSpan.FromMinutes(61));
        game.RestartIntoVillage();
        // Ruling out null as well as the first asker proves that somebody is asking and that it is
        // somebody else.
        Assert.DoesNotContain(game.Ask(() => Asker), new[] { asker, null });
    }

    [Fact]
    public void OneRequestIsDoneAndClaimedAndAnotherGivenUp()
    {
        // The middle id stands for a request that the noticeboard does not show. It must survive
        // the claim and the refusal around it without upsetting either.
        using var game = Start(() =>
            [new() { requestId = Floor }, new() { requestId = "Retired" }, new() { requestId = Clover, villagerId = 1 }]
        );
        game.Follow("ExpeditionButton", "Send");
        game.WaitFor("NoticeboardButton/Alert");
        game.Follow("ToastGo");
        // The board opens on the floor request, which is not done, so there is nothing to claim
        // until the finished one is picked.
        Assert.False(game.Sees("Claim"));
        game.Follow(Clover);
        Assert.StartsWith("<s>", game.Ask(() => Scenes.FindNamed("Goal")!.FindBelow<Label>()!.Text));
        game.Follow("Claim");
        game.HearOut();
        game.Follow("Collect");
        Assert.Equal((5200, $"{Floor},Retired"), game.Ask(() => (Coins, Saved)));

        // The first Decline is called off by closing the question and the second is accepted. Even
        // then the request stays saved until the villager has been heard out, which the two checks
        // on Saved pin down.
        game.Follow("NoticeboardButton", "Decline", "DefaultPopup/Close", "Decline", "Accept");
        Assert.Equal($"{Floor},Retired", game.Ask(() => Saved));
        game.HearOut();
        Assert.Equal("Retired", game.Ask(() => Saved));
        Assert.True(game.Sees("Noticeboard_NoRequests"));
    }

    /// <summary>
    /// Both requests are completed, so the second claim, made while the first is still being talked
    /// through, would have something to pay. The first alone may pay, and the floor request must
    /// still be saved after the restart, whether the reward was backed out of or left uncollected
    /// on quitting.
    /// </summary>
    [Theory]
    [InlineData("back key")]
    [InlineData("quit")]
    public void AClaimIsPaidOnceHoweverItIsInterrupted(string exit)
    {
        using var game = Start(() =>
            [
                new() { requestId = Clover, completed = true },
                new()
                {
                    requestId = Floor,
                    villagerId = 1,
                    completed = true,
                },
            ]
        );
        game.Follow("NoticeboardButton", "Claim");
        game.Run(() =>
        {
            Scenes.All<RequestButton>()[1].Select();
            Scenes.Find<RequestsBoard>()!.ClaimReward();
        });
        if (exit == "back key")
            game.Back();
        game.HearOut();
        if (exit == "back key")
            game.Back();
        game.RestartIntoVillage();
        Assert.Equal((5200, 200, Floor), game.Ask(() => (Coins, Gems, Saved)));
    }

    [Theory]
    [InlineData("Request_BuyHouse")]
    [InlineData("Request_MushroomSoup")]
    [InlineData("Request_DanceParty")]
    public void TheDecorationDressOrEmoteThatWasPromisedIsPaid(string id)
    {
        using var game = Start(() => []);
        game.Run(() =>
        {
            // The reward is drawn by the request's reward type and stored with it, so the claim
            // has to hand over this very item.
            var promised = RequestRewards.GetRandomRewardId(GameManager.Requests.GetRequestDataById(id)!.RewardType)!;
            GameManager.Requests.SavedRequests = new()
            {
                requests =
                [
                    new()
                    {
                        requestId = id,
                        completed = true,
                        rewardGuid = promised,
                    },
                ],
            };
        });
        // Read before claiming, because the claim takes the request off the list and its reward
        // could not be looked up afterwards.
        var item = game.Ask(() => GameManager.Requests.OpenRequests[0].Reward!.Value.inventoryId);
        game.Follow("NoticeboardButton", "Claim");
        game.HearOut();
        game.Follow("Collect");
        // An amount of one shows that the item was paid a single time, and the empty string that
        // no request is left in the save.
        Assert.Equal((1, ""), game.Ask(() => (InventoryDatabase.GetItemByID(item)!.GetAmount(), Saved)));
    }

    [Fact]
    public void StartingTheLabAndAddingAFloorEachFinishTheirRequest()
    {
        using var game = Start(() =>
        {
            // The lab goes straight into the first house's saved decorations, so the village
            // already has it when crafting starts.
            var lab = (SprillDecorationItemData)SprillDatabase.GetDecorationById(99001)!;
            GameManager.ChangeData(village =>
                village
                    .houses["House001"]
                    .decorations.Add(
                        new(lab.uniqueID, new(new Int2(-5, 0), lab.itemSize), DecorationOrientation.Default)
                    )
            );
            return [new() { requestId = "Request_LabWork" }, new() { requestId = Floor, villagerId = 1 }];
        });
        // The flags follow the order of the saved list: lab first, floor second.
        bool[] Done() =>
            game.Ask(() => GameManager.Requests.OpenRequests.Select(request => request.Saved.completed).ToArray());

        Assert.Equal([false, false], Done());
        game.Run(() => Scenes.Find<InventionController>()!.ShowPopup());
        game.Follow("Craft");
        Assert.Equal([true, false], Done());
        // Inactive objects are searched too, so the floor is found even if its object is switched
        // off while locked.
        game.Run(() =>
            VillageSceneManagers
                .Town.TutorialFirstHouse.Object.AllBelow<HouseFloorController>(includeInactive: true)
                .First(floor => floor.FloorIndex == 1)
                .UnlockFloor()
        );
        Assert.Equal([true, true], Done());
    }

    [Fact]
    public void ASocialRequestNeedsEnoughVillagersOnOneFloorAndStaysDone()
    {
        using var game = Start(() => [new() { requestId = Tea }]);
        // Makes one villager play the emote's first variant and checks progress right away, so the
        // answer does not depend on when the game next checks by itself.
        bool IsDoneAfter(int villager, string emoteId) =>
            game.Ask(() =>
            {
                var emote = GameManager.Emotes.GetAllEmoteDatas().Find(emote => emote.ID == emoteId)!;
                VillagerFixture
                    .Villager(villager)
                    .PlayScriptableEmote(emote, emote.Emotes[0], SprillCharacterPoses.Standing);
                GameManager.Requests.CheckRequestsProgress();
                return GameManager.Requests.SavedRequests.requests[0].completed;
            });

        Assert.False(IsDoneAfter(0, "Tea"));
        Assert.True(IsDoneAfter(1, "Tea"));
        // The second villager has stopped taking tea, which leaves one, yet a request once
        // completed must not fall back.
        Assert.True(IsDoneAfter(1, "Cry"));
    }
}
