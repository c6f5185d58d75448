/*
 * Plays one long session through the village's main features and then checks that a restart brings
 * it all back. The steps depend on each other: the sofa must be bought before it has a card to
 * drag, and placed before a villager can sit on it. The sitter's name is carried over the restart
 * to find the same villager again.
 */
using static Sprillholm.Workbench.Furnishing;

namespace Sprillholm.Play.Tests;

/// <summary>The main road through the game: shop, furnish, settle a villager in, build, and come back.</summary>
public class HomemakingJourney
{
    const int Sofa = 1001;

    static TownManager Town => VillageSceneManagers.Town;
    /// <summary>
    /// Copies the current villagers into a new list on each use.
    /// </summary>
    static List<SprillCharacterController> Villagers => [.. VillageSceneManagers.Rovevevads.InstancedVillagers];

    [Fact]
    public void ABoughtSofaItsSitterAndANewFloorAreAllThereOnTheNextStart()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            Assert.Equal(2, Villagers.Count(villager => Camera.Main.View.Contains(villager.Object.Position)));
            Headless.Wait(2);

            var before = Camera.Main.View;
            Player.Scroll("640,600", -6);
            Assert.True(Camera.Main.View.Height > 2 * before.Height);
            before = Camera.Main.View;
            // Dragging the pointer 200 pixels to the left pulls the view to the right.
            Player.Drag("900,620", "700,620");
            Assert.True(Camera.Main.View.Centre.X > before.Centre.X + 3);

            // The shop's stock is a matter of luck.
            var shop = GameManager.Stores.Decoration;
            shop.SetItems([shop.Store.GetProductByInventoryItem(Item(Sofa).inventoryItemData)!]);
            shop.ConnectProducts();
        });

        game.Click("StoreButton");
        game.ClickText("Pond Sofa");
        game.Click("Accept");
        game.Wait(2);
        Assert.Equal("4,620", game.TextOf("CoinCounter"));
        game.Click("StorePopup/Close");

        // Returns a name and not the villager itself, since the restart builds new objects.
        var sitter = game.Ask(() =>
        {
            OpenEditScreen();
            // Let go in row 2, the sofa falls to row 0, which is the cell expected after the
            // restart.
            Carry(Player.Locate($"Decoration_{Sofa}"), CellGrid.CellToWorld(new(-4, 2)));
            Player.Click("DecorationCustomizationPopup/Accept");
            Headless.Wait(1);

            var villager = Villagers.MaxBy(villager => villager.Object.Position.X)!;
            Carry(Player.Locate(villager.Object.Name), new(-2.2f, 1.4f));
            Headless.Wait(1);
            return Assert.Single(Sitters());
        });

        game.Click("FloorSign1");
        game.Click("ConfirmPurchasePopup/Accept");
        game.Wait(1);

        game.RestartIntoVillage();
        game.Wait(2);
        // The new floor cost 300 of the 4,620 coins left after the sofa.
        Assert.Equal("4,320", game.TextOf("CoinCounter"));
        // The other villager, placed anew on the floor at the start, may take the sofa's other seat.
        Assert.Equal(
            (2, -4, 0, true),
            game.Ask(() =>
            {
                var cell = Town.FindItemsInTown(Sofa).Single().CurrentBounds.position;
                return (Town.UnlockedFloorsCount, cell.X, cell.Y, Sitters().Contains(sitter));
            })
        );
    }

    /// <summary>
    /// Single requires the sofa to be the only piece in town.
    /// </summary>
    static List<string> Sitters() =>
        [
            .. Town.AllItems()
                .Single()
                .characterPivots.Where(seat => seat.character is not null)
                .Select(seat => seat.character!.Object.Name),
        ];
}
