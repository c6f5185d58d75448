namespace Sprillholm;

/// <summary>Copies furniture.</summary>
public sealed class CarpenterStationPopup() : CraftingStationPopup(StationJobs.Carpenter, "Carpenter_Crafted")
{
    public const string Name = "CarpenterStationPopup";

    protected override List<Recipe> Recipes() => StationStock.Furniture();

    protected override void Announce(InventoryItemData made) =>
        GameManager.InGameNotificationManager.QueueDecorationNotification(1, made.ID);

    // The carpenter's labels say all that the player has of each currency, money too, beside what the copy costs.
    protected override string CostText(Ingredient ingredient) => $"{ingredient.Balance}/{ingredient.Cost}";
}
