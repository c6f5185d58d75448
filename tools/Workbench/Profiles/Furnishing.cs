using Quorvath.DecorationFramework;
using Quorvath.TarvelFramework.Inventory;

namespace Sprillholm.Workbench;

/// <summary>Stocks and builds a town for a journey or a picture, and points at places in it. Call it inside the game.</summary>
public static class Furnishing
{
    public static SprillSimpleItemData Item(int id) => (SprillSimpleItemData)DecorationItemsDatabase.GetItemByID(id)!;

    public static int Owned(int id) => InventoryDatabase.GetItemByID(id)!.GetAmount();

    public static void Own(int amount, params int[] ids)
    {
        foreach (var id in ids)
            InventoryDatabase.GetItemByID(id)!.SetAmount(amount);
    }

    /// <summary>Writes a built house into the record, before the game is launched.</summary>
    /// <param name="furniture">Catalogue ids, each with its lower-left cell.</param>
    public static void Build(string houseId, int floors, params (int Id, int X, int Y)[] furniture)
    {
        var house = new HouseData(houseId, true, true) { floors = [new(true), new(floors > 1), new(floors > 2)] };
        foreach (var (id, x, y) in furniture)
        {
            var item = (SprillDecorationItemData)Item(id);
            DecorationCatalogue.GrantOne(id);
            house.decorations.Add(
                new(item.uniqueID, item.DefaultBounds.MovedTo(new(x, y)), DecorationOrientation.Default)
            );
        }
        GameManager.ChangeData(village => village.houses[houseId] = house);
    }

    /// <summary>The middle of a cell, on screen.</summary>
    public static Vector2 OnScreen(int x, int y) =>
        Camera.Main.WorldToScreen(CellGrid.CellToWorld(new(x, y)) + CellGrid.CellSize / 2);

    /// <summary>Presses at a point, carries what is there until the pointer is over a place in the world, and lets go.</summary>
    public static void Carry(Vector2 from, Vector2 toWorld)
    {
        Player.Press(from);
        Player.MoveTo(Camera.Main.WorldToScreen(toWorld), 0.2);
        // The camera drifts after what is carried, so the hand has to correct its aim.
        for (var i = 0; i < 8; i++)
            Player.MoveTo(Camera.Main.WorldToScreen(toWorld), 0.01);
        Player.Release();
        Headless.Wait(0.4);
    }

    public static void LookAt(
        float x,
        float y,
        CameraController.CameraTarget zoom = CameraController.CameraTarget.TutorialVillage
    )
    {
        VillageSceneManagers.CameraController.FocusTarget(new(x, y), false, zoom);
        Headless.Wait(1.1);
    }

    public static void OpenEditScreen()
    {
        Player.Click("DecorationButton");
        Headless.Wait(1.1);
    }
}
