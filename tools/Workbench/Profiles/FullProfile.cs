/*
 * Fills a profile folder with a fully furnished town by driving a settled game. Write opens the
 * game on the folder, runs Furnish inside it and quits. Furnish replaces the villagers and the
 * record of each house in the town, and has Arrange scatter furniture at random over each floor.
 * It reads houses and floors from the village scene's managers, so that scene has to be loaded
 * first.
 */
using Quorvath.DecorationFramework;

namespace Sprillholm.Workbench;

/// <summary>A town with nothing left to build: five houses of three furnished floors, and thirty villagers.</summary>
public static class FullProfile
{
    /// <summary>
    /// Both counts are per floor: fifteen floors give 15 × 20 = 300 pieces and 15 × 2 = 30
    /// villagers, the figures that ProfileVerb quotes in its description.
    /// </summary>
    const int PiecesPerRoom = 20;
    const int VillagersPerRoom = 2;

    /// <summary>As of now, so that the game started on it opens on the same day, with nothing new to announce.</summary>
    public static void Write(string folder)
    {
        using var game = GameDriver.Settled(new() { Profile = folder, Now = DateTimeOffset.Now });
        game.Run(Furnish);
        game.Quit();
    }

    /// <summary>Call it in the village; the next start shows the result.</summary>
    public static void Furnish()
    {
        var (village, items) = (GameManager.Data, DecorationItemsDatabase.GetAllItemsOfType<SprillSimpleItemData>());
        SprillSimpleItemData Any(DecorationType kind) => Dice.Pick(items.FindAll(item => item.decorationType == kind));
        var furniture = items
            .OfType<SprillDecorationItemData>()
            .Where(item => item.inventoryItemData.HasUnlimitedAmount)
            .ToList();
        village.villagers.Clear();
        foreach (var house in VillageSceneManagers.Town.allHouses)
        {
            var data = village.houses[house.ID] = new(house.ID, true, true)
            {
                rooftopGUID = Any(DecorationType.Rooftop).uniqueID,
            };
            foreach (var floor in house.Floors)
            {
                data.floors[floor.FloorIndex] = new(true) { wallpaperGUID = Any(DecorationType.Wallpaper).uniqueID };
                // Only the floor's first decoration zone is filled, so each floor needs at least
                // one.
                data.decorations.AddRange(Arrange(floor.GetAvailableDecorationZones()[0], furniture));
                for (var i = 0; i < VillagersPerRoom; i++)
                {
                    // The number of villagers so far serves as the index, running 0, 1, 2 and on
                    // across houses, which relies on the list having been cleared first.
                    var villager = VillagerFactory.Villager(village.villagers.Count);
                    (villager.houseId, villager.floorIndex) = (house.ID, floor.FloorIndex);
                    (villager.posX, villager.posY) = (
                        floor.BottomArea.Position.X + Dice.Between(-4, 4),
                        floor.BottomArea.Position.Y
                    );
                    village.villagers.Add(villager);
                }
            }
        }
        GameManager.Data = village;
    }

    /// <summary>
    /// Draws a random piece and a random cell, and keeps the pair only if it fits. The loop ends
    /// only once all pieces are placed, so the room needs space for them.
    /// </summary>
    static List<DecorationSaveData> Arrange(CellBox room, List<SprillDecorationItemData> furniture)
    {
        List<DecorationSaveData> placed = [];
        HashSet<(DecorationType, Int2)> taken = [];
        while (placed.Count < PiecesPerRoom)
        {
            var item = Dice.Pick(furniture);
            var box = new CellBox(
                room.position + new Int2(Dice.Below(room.size.X), Dice.Below(room.size.Y)),
                item.itemSize
            );
            // A wall piece may hang anywhere above the lowest row. Another piece needs the lowest
            // row, or a floor piece in the cell under its position: with the lowest row at 0, one
            // at (3, 2) needs (3, 1) taken.
            var supported =
                item.decorationType == DecorationType.Wall
                    ? box.position.Y > room.position.Y
                    : box.position.Y == room.position.Y
                        || taken.Contains((DecorationType.Floor, box.position - new Int2(0, 1)));
            // Cells are taken per decoration type, so a wall piece and a floor piece may share a
            // cell, but two of one type may not.
            if (
                !supported
                || box.Cells().Any(cell => !room.Contains(cell) || taken.Contains((item.decorationType, cell)))
            )
                continue;
            taken.UnionWith(box.Cells().Select(cell => (item.decorationType, cell)));
            placed.Add(new(item.uniqueID, box, DecorationOrientation.Default));
        }
        return placed;
    }
}
