namespace Sprillholm;

/// <summary>Finds the last price position that is paid in a currency, or -1.</summary>
static class CurrencySearch
{
    public static int PositionOf(this NCurrency[] currencies, NCurrency currency) =>
        Array.FindLastIndex(currencies, each => ReferenceEquals(each, currency));

    public static int PositionOf(this NCurrency[] currencies, InventoryItemData item) =>
        Array.FindLastIndex(currencies, each => each.isInventoryItem && each.guid == item.UniqueID);

    public static int PositionOf(this NCurrency[] currencies, VariableBase variable) =>
        Array.FindLastIndex(currencies, each => each.isVariable && each.GetGuid == variable.IdVariable);
}
