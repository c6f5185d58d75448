/*
 * Joins a catalogue entry to its saved record and its price modifier. The store controller builds
 * it, gives it a record through SetSerializableData and calls OnBuy, which refuses a sold slot but
 * leaves marking it as sold to the controller.
 */
namespace Sprillholm;

/// <summary>One slot of a restocking store, with the modifier that decided when it was filled.</summary>
public class NStoreItemBase(GenericObject item, int index, NEconomyModifier? modifier)
{
    public readonly GenericObject item = item;

    /// <summary>The catalogue index.</summary>
    public readonly int index = index;
    public readonly NEconomyModifier? modifier = modifier;
    public NStoreItemSerializable serialized = new() { itemId = index };

    public InventoryItemData? inventoryItem => (item as ProductObject)?.GetInventoryItem();

    /// <summary>
    /// An additive amount of 2 turns costs of 10 and 4 into 12 and 6. Without a modifier the
    /// entry's own array is returned, so callers must not write to it.
    /// </summary>
    public double[] Cost =>
        modifier is { CostAdditive: true }
            ? Array.ConvertAll(item.costAmmounts, cost => cost + modifier.CostAdditiveAmount)
            : modifier?.GetPrices(item.costAmmounts) ?? item.costAmmounts;

    public virtual void SetSerializableData(NStoreItemSerializable data) => serialized = data;

    public virtual bool OnBuy(NStoreControllerBase controller, int quantity) =>
        !serialized.tierUnlocked && controller.store.TryBuy(item, quantity);

    public virtual bool OnSell() => item is ProductObject product && product.SellItem(1);
}
