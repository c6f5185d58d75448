namespace Sprillholm;

/// <summary>What is saved about the travelling sellers.</summary>
[SaveVariables]
public static class SellerVariables
{
    const string Collection = "NPCs";

    /// <summary>The seller has sold out and left.</summary>
    public static readonly PersistentVariable<bool> InventorLeft = new(Collection, "InventorSeller_SellerLeft");
    public static readonly PersistentVariable<bool> MapSellerLeft = new(Collection, "MapSeller_SellerLeft");

    static IEnumerable<IPersistentVariable> ReturnDates =>
        SellerData.All.Select(seller => new PersistentVariable<DateTime>(Collection, $"{seller.npcId}_ReturnDate"));

    public static string ReturnDatePath(string npcId) => $"{Collection}:{npcId}_ReturnDate";
}
