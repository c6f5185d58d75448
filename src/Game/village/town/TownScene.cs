/*
 * Creates the town's parts, stores them in the village's managers and hangs them in its world.
 * Build sets up the camera through Steer and the decoration grid through Zone, then makes the
 * houses and the sign, which the town manager both refers to and contains.
 */
namespace Sprillholm;

/// <summary>Adds the landscape, the houses, the decoration grid and the camera's controller to the village scene.</summary>
public static class TownScene
{
    // Each is a whole number of cells, so that the rooms lie on the grid.
    static readonly float[] HouseCentres = [0, 18.9f, 34.2f, 49.5f, 63.9f];
    /// <summary>
    /// The camera starts here and cameraOffset holds the same point. ParallaxBackground shifts its
    /// layers by the difference at its start, which is zero if the camera has not moved.
    /// </summary>
    static readonly Vector2 FirstView = new(-0.45f, 3.3f);

    public static void Build(VillageLayout village)
    {
        var managers = village.Managers;
        managers.cameraOffset = new(FirstView, 0);
        managers.cameraController = Steer(village.Camera);
        managers.decorationZone = Zone();
        // Ids follow the order of HouseCentres: index 1 becomes House002, which TownManager uses
        // for the tutorial. Saves are keyed by id, so a centre inserted earlier would move
        // existing houses.
        managers.townManager = new TownManager
        {
            allHouses = [.. HouseCentres.Select((x, index) => HouseTemplate.Create($"House{index + 1:000}", x))],
            sign = TownNameSign.Create().At(-10.2f, -0.1f),
        };
        village.World.Containing(
            Backdrop.Create(),
            Landscape.Create(),
            managers.decorationZone,
            managers.townManager.Containing([.. managers.townManager.allHouses, managers.townManager.sign])
        );
        village.CachePopup(DecorationCustomizationPopup.Name);
    }

    static CameraController Steer(Camera camera)
    {
        camera.At(FirstView).HalfHeight = 6.4f;
        return camera.Object.Add(
            new CameraController
            {
                cam = camera,
                useBounds = true,
                boundMinX = -59,
                boundMaxX = 25,
                boundMinY = -5,
                boundMaxY = 22,
                minOrthographicSize = 1.68f,
                maxOrthographicSize = 11,
                tunesDragSpeed = true,
                decelerationRate = 5,
            }
        );
    }

    static DecorationZone Zone()
    {
        // The grid's order of -55 draws it over the wallpaper at -60 but behind the walls at -50.
        var zone = new DecorationZone
        {
            dataTilemap = new(CellGrid.CellSize) { Order = TownOrder.Grid },
            highlightsTilemap = new(CellGrid.CellSize) { SortingLayer = SprillLayers.charactersSortingLayer },
            contextMenuCanvas = DecorationCanvas.Create(),
            placePuff = Puffs.Create(count: 9, new(1, 0), size: 0.5f),
        };
        return zone.Containing(zone.dataTilemap, zone.highlightsTilemap, zone.contextMenuCanvas, zone.placePuff);
    }
}
