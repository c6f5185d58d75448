namespace Sprillholm;

/// <summary>Builds a house: three rooms, a roof, and its looks from empty plot to gift wrap.</summary>
public static class HouseTemplate
{
    // The camera aims at a house's origin, so that lies a little above the ground.
    const float OriginHeight = 0.8f;

    static readonly Vector2 RoomSize = new Int2(12, 5) * CellGrid.CellSize;

    // The big pet reaches 2 from its feet to its nose, which stays inside the walls at either end of its walk.
    static readonly float RoamWidth = RoomSize.X - 4;
    static readonly float FloorPitch = 6 * CellGrid.CellSize.Y;
    static readonly float[] CritterSpots = [-4.5f, -2.2f, 0.6f, 2.7f, 4.6f];

    public static HouseController Create(string id, float x)
    {
        var house = new HouseController(id)
        {
            houseLimits = new(RoomSize.X, 2 * HouseData.FloorCount * FloorPitch),
            wallItemsContainer = new("WallItems"),
            floorItemsContainer = new("FloorItems"),
            puffParticles = Puffs.Create(count: 46, RoomSize, size: 1.8f),
            roofController = Roof(),
        };
        house.floorAreas = [.. Enumerable.Range(0, HouseData.FloorCount).Select(index => Floor(house, index))];
        // The ground floor comes with the house, so its sign is free for the tutorial to offer the floor above.
        house.buyFloorButtons =
        [
            .. house.floorAreas.Select(floor =>
                FloorSign(house.floorAreas[Math.Max(1, floor.FloorIndex)])
                    .Named(floor.FloorIndex == 0 ? "TutorialFloorSign" : $"FloorSign{floor.FloorIndex}")
            ),
        ];

        return house
            .Named(id)
            .At(x, OriginHeight)
            .Containing(
                new SceneObject("Plot")
                    .At(0, -OriginHeight)
                    .Containing([
                        .. house.floorAreas,
                        .. house.buyFloorButtons,
                        house.roofController,
                        house.wallItemsContainer,
                        house.floorItemsContainer,
                        house.lockedHouse = HouseLooks.ForSale(house).Hidden(),
                        house.constructionHouse = HouseLooks.BuildingSite(house).Hidden(),
                        house.revealHouse = HouseLooks.Wrapped(house).Hidden(),
                        house.puffParticles,
                    ])
            );
    }

    public static SpriteRenderer Art(string name, int order) =>
        new SpriteRenderer($"village/house/{name}") { Order = order }.Named(name);

    static HouseFloorController Floor(HouseController house, int index)
    {
        var half = RoomSize / 2;
        var floor = new HouseFloorController(index)
        {
            roomLimits = RoomSize,
            roamWidth = RoamWidth,
            floorUnlockSprite = Sprite.Get($"village/house/floor-{index + 1}"),
            moduleBackground = new() { Order = TownOrder.Wallpaper },
            ceilingPivot = new("Ceiling"),
            bottomArea = new("Bottom"),
            spawnLocations = [.. CritterSpots.Select(spot => new CritterSpawnLocationData(house).At(spot, -half.Y))],
        };
        return floor
            .Named($"Floor{index}")
            .At(0, index * FloorPitch + half.Y)
            .With(new Collider(RoomSize.X, RoomSize.Y))
            .Containing([
                floor
                    .moduleBackground.Hidden()
                    .Containing(
                        Art("ceiling-shade", TownOrder.Wallpaper).Scaled(10, 1).At(0, half.Y),
                        Art("post", TownOrder.Walls).At(-half.X - 0.2f, -half.Y),
                        Art("post", TownOrder.Walls).At(half.X + 0.2f, -half.Y),
                        Art(index == 0 ? "foundation" : "beam", TownOrder.Beams).At(0, -half.Y)
                    ),
                floor.ceilingPivot.At(0, half.Y),
                floor.bottomArea.At(0, -half.Y),
                .. floor.spawnLocations,
            ]);
    }

    /// <summary>The round window under the roof's gable, in the roof's space, which the camera keeps out from under the HUD's buttons.</summary>
    public static readonly Box AtticWindow = new(new(-0.9f, 0.3f), new(0.9f, 2.2f));

    static HouseRoofController Roof()
    {
        var roof = new HouseRoofController { moduleBackground = new() { Order = TownOrder.Roof } };
        return roof.Named("Roof")
            .With(new Collider(13, 3.4f, 0, 1.7f), new KeptClearOfHud { Extent = AtticWindow })
            .Containing(roof.moduleBackground.At(0, -0.06f).With(new NightView()))
            .Hidden();
    }

    static SceneObject FloorSign(HouseFloorController floor)
    {
        var face = Art("floor-sign", TownOrder.Signs).Scaled(0.85f);
        return new BuyFloorSign(floor)
            .With(new Collider(1.4f, 1.7f), HouseLooks.Looping(2.4f, t => face.At(0, 0.08f * Maths.Wave(t))))
            .At(6.1f, floor.FloorIndex * FloorPitch + 1.1f)
            .Containing(face)
            .Hidden()
            .Object;
    }
}
