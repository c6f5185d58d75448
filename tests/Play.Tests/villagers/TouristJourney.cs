/*
 * Follows a visiting tourist from the first talk to a home in the village, or to a refusal when
 * there is no room. TalkToTheTourist clicks through the conversation until the adoption popup is
 * open, and each test then accepts, backs out or is turned away. Where the newcomer lives is read
 * from the houseId and floorIndex of the villager added last.
 */
using static Sprillholm.Play.Tests.VillagerFixture;

namespace Sprillholm.Play.Tests;

public class TouristJourney
{
    /// <summary>
    /// Gives an empty string when no tourist is waiting, so tests can compare looks without a null
    /// check.
    /// </summary>
    static string WaitingLook => $"{VillageSceneManagers.Tourists.Tourist?.Data.dressPersonalization}";

    /// <summary>
    /// Clicks Continue up to 20 times, a second apart, until the popup is seen. It then waits for
    /// the popup's animation to end, so that the caller's next click meets a popup at rest.
    /// </summary>
    static void TalkToTheTourist(GameDriver game)
    {
        game.Click("Tourist");
        for (var line = 0; line < 20 && !game.Sees(AdoptThisTouristPopup.Name); line++)
        {
            game.Click("Continue");
            game.Wait(1);
        }
        game.WaitUntil(() => Tarvel.PopUp.Top is AdoptThisTouristPopup { animating: false });
    }

    [Fact]
    public void AnAdoptedTouristIsAnnouncedBringsItsClothesAndStays()
    {
        // Opens a second floor, which gives the tourist a place to move into.
        using var game = Start(village => village.houses["House001"].floors[1] = new(true));
        TalkToTheTourist(game);
        game.Back();
        // Saving another villager's portrait after backing out must not announce an adoption.
        game.Run(() => SprillCharacterCapture.SaveCharacterCapture(Villager(0).Data));
        game.Wait(1);
        Assert.False(game.Sees("TouristAdoptedBFD"));

        // Amounts before the adoption plus one, as the tourist brings one of each thing it wears.
        var owned = game.Ask(() =>
            VillageSceneManagers.Tourists.Tourist!.Dress.DressPersonalization.ConvertAll(dress =>
                dress.InventoryItemData.GetAmount() + 1
            )
        );
        TalkToTheTourist(game);
        game.Click("AdoptThisTouristPopup/Accept");
        game.WaitFor("TouristAdoptedBFD");
        game.RestartIntoVillage();
        Assert.Equal(
            owned,
            game.Ask(() =>
                Villager(2).Dress.DressPersonalization.ConvertAll(dress => dress.InventoryItemData.GetAmount())
            )
        );
        Assert.True(
            game.Ask(() => Villager(2).Data.Portrait is not null && VillageSceneManagers.Tourists.Tourist is null)
        );
        // The ground floor has two already; the newcomer takes the empty one above.
        Assert.Equal(("House001", 1), game.Ask(() => (Villager(2).Data.houseId, Villager(2).Data.floorIndex)));
    }

    // The two of the ground floor are away on a trip, and still live there.
    [Fact]
    public void ANewcomerMovesInWhereFewestLiveCountingThoseAway()
    {
        using var game = Start(village =>
        {
            village.houses["House001"].floors[1] = new(true);
            // With those away left out, the ground floor would count 0 against 1 upstairs and win.
            // Counted properly it is 2 against 1, so the newcomer goes up.
            foreach (var away in village.villagers)
                away.status = CharacterStatus.Exploring;
            var upstairs = VillagerFactory.Villager(2);
            (upstairs.houseId, upstairs.floorIndex) = ("House001", 1);
            village.villagers.Add(upstairs);
            (ExpeditionVariables.Return.Value, ExpeditionVariables.Claimed.Value) = (Device.Now.AddHours(1), false);
        });
        TalkToTheTourist(game);
        game.Click("AdoptThisTouristPopup/Accept");
        game.WaitFor("TouristAdoptedBFD");
        Assert.Equal(("House001", 1), game.Ask(() => (Villager(3).Data.houseId, Villager(3).Data.floorIndex)));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(15, true)]
    public void TheCameraStartsOnTheTouristUnlessASellerIsVisiting(int hour, bool seller)
    {
        // The first case leaves the clock as it is and the second moves it on by five hours, when
        // the seller is there.
        using var game = GameDriver.Settled(new() { Now = Lane.May.Now.AddHours(hour - 10) });
        game.Wait(4);
        game.Run(() =>
        {
            var target = seller
                ? VillageSceneManagers.Activities.FindActivity(MapSellerBehaviour.ActivityId)!.Object
                : VillageSceneManagers.Tourists.Tourist!.Object;
            Assert.Equal(target.Position.X, Camera.Main.Object.Position.X, 0.1f);
        });
    }

    /// <summary>
    /// No floor is added here, so the village has no room. The same tourist must still be waiting
    /// after a restart, and be replaced once 25 hours have passed.
    /// </summary>
    [Fact]
    public void AFullVillageRefusesAndTheTouristWaitsForADay()
    {
        using var game = Start();
        var look = game.Ask(() => WaitingLook);
        TalkToTheTourist(game);
        Assert.False(game.Sees("AdoptThisTouristPopup/Accept"));
        game.Click("VillageFull");
        game.RestartIntoVillage();
        Assert.Equal(look, game.Ask(() => WaitingLook));
        game.MoveClock(TimeSpan.FromHours(25));
        game.RestartIntoVillage();
        // The empty string is ruled out too, so a tourist must be there and look different from
        // the first.
        Assert.DoesNotContain(game.Ask(() => WaitingLook), new[] { look, "" });
    }
}
