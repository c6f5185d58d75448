namespace Sprillholm;

/// <summary>The game's own cheats.</summary>
public static class SprillCheats
{
    public static void UnlockEveryItem()
    {
        Log.Info("<color=orange>!!! CHEAT: All decoration and dresses unlocked</color>");
        var decorations = DecorationItemsDatabase.GetAllItems().Select(item => item.inventoryItemData);
        var dresses = new[] { "Villager", "BigPet" }
            .SelectMany(profile => DressDatabase.GetAllDressDatasInProfileByProfileName(profile) ?? [])
            .Select(dress => dress.InventoryItemData);
        foreach (var item in decorations.Concat(dresses))
            item?.SetAmount(item.GetAmount() + 1);
    }
}
