namespace Quorvath.TarvelFramework.Inventory;

/// <summary>Where the inventory's assets are found.</summary>
public static class InventorySystemPaths
{
    public static readonly ResourcesAssetPath Database = new("Inventory", "InventoryDatabase", ".asset");
}
