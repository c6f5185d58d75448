namespace Sprillholm;

/// <summary>Which of the player's things each station can work on.</summary>
public static class StationStock
{
    static readonly int[] Underwear = [200010015, 200010016];

    /// <summary>Newest first.</summary>
    public static List<Recipe> Furniture() => [.. OwnedFurniture().Select(Recipe.Of).OfType<Recipe>()];

    /// <summary>Tops and bottoms only.</summary>
    public static List<Recipe> Garments()
    {
        List<Recipe> recipes = [];
        foreach (var dress in SprillDatabase.GetAllDressItems().Where(IsTailored))
        {
            if (Recipe.Of(dress) is { } recipe)
                recipes.Add(recipe);
            // The outfits that every player starts with are not for sale, and have no pattern either.
            else if (!dress.InventoryItemData.HasDefaultValue)
                Log.Error($"Missing balance data for dress {dress.FullID}");
        }
        return recipes;
    }

    /// <summary>That of which more is owned than stands in the houses.</summary>
    public static List<Recipe> SpareFurniture() =>
        [
            .. OwnedFurniture()
                .Where(item =>
                    item.inventoryItemData.GetAmount() > VillageSceneManagers.Town.FindItemsInTown(item.uniqueID)
                )
                .Select(Recipe.Of)
                .OfType<Recipe>(),
        ];

    /// <summary>Those of which more are owned than worn.</summary>
    public static List<Recipe> SpareDresses() =>
        [
            .. DressCatalogue
                .Villager.GetAllDressDatas()
                .Where(dress =>
                    dress.InventoryItemData.GetAmount() > VillageSceneManagers.Rovevevads.FindDressesInVillagers(dress)
                )
                .Select(Recipe.Of)
                .OfType<Recipe>(),
        ];

    static IEnumerable<SprillDecorationItemData> OwnedFurniture() =>
        DecorationItemsDatabase
            .GetAllItemsOfType<SprillDecorationItemData>()
            .Where(item => item.decorationType != DecorationType.Invention && item.inventoryItemData.GetAmount() > 0)
            .OrderByDescending(item => item.FirstUnlockDate);

    static bool IsTailored(DressData dress) =>
        dress.TargetMask is SprillLayers.torso or SprillLayers.legs
        && !Underwear.Contains(dress.FullID)
        && dress.InventoryItemData.GetAmount() > 0;
}
