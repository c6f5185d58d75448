namespace Sprillholm;

/// <summary>A piece of furniture or a garment, with the time and the three ingredients that it takes to make.</summary>
public sealed record Recipe(InventoryItemData Item, string NameKey, int Minutes, IReadOnlyList<Ingredient> Slots)
{
    public const int SlotCount = 3;

    /// <summary>None for furniture.</summary>
    public DressData? Dress { get; init; }

    /// <summary>None for an item without a row in its sheet.</summary>
    public static Recipe? Of(SprillDecorationItemData item) =>
        Sheets.Load<FurnitureData>().Data.TryGetValue(item.id, out var row)
            ? new(item.inventoryItemData, item.NameKey, row.CraftingTimeMinutes, SlotsOf(row))
            : null;

    public static Recipe? Of(DressData dress) =>
        Sheets.Load<ClothesData>().Data.TryGetValue(dress.FullID, out var row)
            ? new(dress.InventoryItemData, dress.NameKey, row.CraftingTimeMinutes, SlotsOf(row)) { Dress = dress }
            : null;

    /// <summary>Pays every ingredient, or none.</summary>
    public bool TryPay()
    {
        if (!Slots.All(slot => slot.CanPay))
            return false;
        foreach (var slot in Slots)
            slot.Pay();
        return true;
    }

    public void ShowOn(ItemView view) => _ = Dress is null ? view.Show(Item.Icon) : view.Show(Dress);

    public void Report(string eventName)
    {
        Dictionary<string, object> parameters = new() { ["Name"] = Item.DataName };
        foreach (var (letter, slot) in "ABC".Zip(Slots))
            (parameters[$"Cost{letter}"], parameters[$"Currency{letter}"]) = (slot.Cost, slot.Name);
        SprillAnalytics.Send(eventName, parameters);
    }

    static Ingredient[] SlotsOf(CraftingColumns row) =>
        [
            new(row.CraftingCurrency_A, row.CraftingCost_A),
            new(row.CraftingCurrency_B, row.CraftingCost_B),
            new(row.CraftingCurrency_C, row.CraftingCost_C),
        ];
}
