/*
 * Buys a floor, buys a house and renames the town, through the signs and popups that a player
 * would tap. LookAt comes before the taps, to bring the sign or house into view. The results are
 * read from the town, the inventory and the camera bounds, and the floor and the name are read
 * again after a restart to show that they were saved.
 */
using static Sprillholm.Workbench.Furnishing;

namespace Sprillholm.Play.Tests;

public class BuildingJourney
{
    const int Sofa = 1001,
        Wallpaper = 1033,
        Rooftop = 1035;

    static TownManager Town => VillageSceneManagers.Town;

    [Fact]
    public void ABoughtFloorRaisesTheRoofAndLeavesTheFurnitureItsCells()
    {
        using var game = GameDriver.Settled(prepare: () => Build("House001", 1, (Sofa, -2, 0)));
        game.Run(() =>
        {
            LookAt(0, 3);
            var house = Town.TutorialFirstHouse;
            // The third sign waits for the floor below it: it is hidden now, and is the only one
            // showing after the purchase.
            Assert.False(house.buyFloorButtons[2].Active);
            Player.Click("FloorSign1");
            Player.Click("ConfirmPurchasePopup/Accept");
            Headless.Wait(1);

            Assert.Equal((4700, 2), (GameManager.CurrencyManager.Coins, Owned(Wallpaper)));
            Assert.Equal(house.Floors[1].CeilingPivot.Position.Y, house.Roof.Object.Position.Y, 0.001f);
            Assert.Equal([false, false, true], house.buyFloorButtons.Select(sign => sign.Active));
            // The area starts at x -1, one to the right of where the sofa was put, so a refusal
            // shows that its cells are still taken after the purchase.
            Assert.False(
                VillageSceneManagers.DecorationZone.CanTakeArea(new(new(-1, 0), new(1, 1)), DecorationTileType.Floor)
            );
            // Order counts here: the spawns must follow the unlocked floors one after another.
            Assert.Equal(house.UnlockedFloors.SelectMany(floor => floor.SpawnLocations), house.AllAvailableSpawns);
        });
        game.RestartIntoVillage();
        Assert.Equal(2, game.Ask(() => Town.UnlockedFloorsCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoughtHouseIsBuiltUnwrappedOnceAndWidensTheView(bool skipsTheWait)
    {
        using var game = GameDriver.Settled();
        game.Run(() => LookAt(19, 3));
        game.Click("House002/Buy");
        game.Click("BuildHousePopup/Accept");
        Assert.Equal(180, game.Ask(() => GameManager.CurrencyManager.Gems));
        // Both ways lead to the same parcel. Gems end the wait on the spot; the other way restarts
        // during it, finds no wrapping yet, and then lets six minutes pass.
        if (skipsTheWait)
        {
            game.Click("House002/Timer");
            game.Click("PayGems");
        }
        else
        {
            game.RestartIntoVillage();
            game.Run(() => LookAt(19, 3));
            Assert.False(game.Sees("Wrapping"));
            game.MoveClock(TimeSpan.FromMinutes(6));
        }

        // Seen from beside it, the parcel's words slide along it onto the screen rather than run off its edge.
        game.Run(() =>
        {
            LookAt(11, 3);
            var tag = Player.AreaOf("text:Unwrap me!");
            Assert.True(tag.Min.X >= 0 && tag.Max.X <= Screen.Width, $"{tag} runs off the screen");
        });

        game.Click("House002/Wrapping");
        game.Click("640,400");
        game.WaitUntilGone("Wrapping");
        game.Run(() =>
        {
            // The right bound is now 40; in a village without this house CameraJourney finds it at
            // 25.
            Assert.Equal(
                (2, 2, 40),
                (Town.UnlockedHouses.Count, Owned(Rooftop), VillageSceneManagers.CameraController.boundMaxX)
            );
            Assert.Equal(8, Town.GetAllAvailableSpawnLocationsInTown().Count);
        });
    }

    [Fact]
    public void TheSignTakesOnlyANewName()
    {
        const string Accept = "TownNamePopup/Accept";
        using var game = GameDriver.Settled();
        game.Run(() => LookAt(-6, 3));
        game.Click("TownNameSign");
        game.Wait(0.5);
        // Accept stays off for the name as it already stands, and again after the Backspace that
        // follows.
        Assert.False(game.Ask(() => Scenes.Find<TownNamePopup>()!._acceptButton!.Interactable));
        game.PressKey(Key.Backspace);
        Assert.False(game.Ask(() => Scenes.Find<TownNamePopup>()!._acceptButton!.Interactable));
        // A space pressed to read on in a conversation can land here: blanks name nothing.
        game.Type("  ");
        Assert.False(game.Ask(() => Scenes.Find<TownNamePopup>()!._acceptButton!.Interactable));
        // Nor do characters that draw nothing, pasted from elsewhere.
        game.Type("\u200B\u200B\u200B");
        Assert.False(game.Ask(() => Scenes.Find<TownNamePopup>()!._acceptButton!.Interactable));
        // The tag is kept as plain letters, while the trailing space and the blanks typed earlier
        // are gone from the sign.
        game.Type("<b>Snugton ");
        game.Click(Accept);
        Assert.Equal("<b>Snugton", game.TextOf("TownNameSign"));
        game.RestartIntoVillage();
        game.Run(() => LookAt(-6, 3));
        Assert.Equal("<b>Snugton", game.TextOf("TownNameSign"));
    }

    static int Owned(int id) => Item(id).inventoryItemData.GetAmount();
}
