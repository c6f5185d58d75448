/*
 * Runs the shared crafting cycle on the tailor's job with the garment stock, and announces a
 * finished copy as a dress.
 */
namespace Sprillholm;

/// <summary>Copies tops and bottoms.</summary>
public sealed class TailorStationPopup() : CraftingStationPopup(StationJobs.Tailor, "Tailor_Crafted")
{
    public const string Name = "TailorStationPopup";

    protected override List<Recipe> Recipes() => StationStock.Garments();

    protected override void Announce(InventoryItemData made) =>
        GameManager.InGameNotificationManager.QueueDressNotification(1, made.ID);
}
