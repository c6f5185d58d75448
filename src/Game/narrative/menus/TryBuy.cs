namespace Sprillholm;

/// <summary>Buys one product or service, and runs the commands inside it if the purchase went through.</summary>
[Keyword(null, nameof(Store), nameof(itemIds))]
public sealed class TryBuy : Condition
{
    public NStoreObject? Store;

    /// <summary>The index in the trading catalogue.</summary>
    public int itemIds = -1;
    public bool product;

    public override Colour EditorColour => EditorColours.Flow;

    public override bool HasNeededProperties() => Store is not null && itemIds != -1;

    public override bool EvaluateCondition() =>
        HasNeededProperties() && (product ? Store!.buyProduct(itemIds, 1) : Store!.buyService(itemIds, 1));

    public override string GetSummary()
    {
        if (Store is null)
            return "Error: No store selected";
        if (itemIds == -1)
            return "Error: No product/service selected";
        var (kind, name) = product
            ? ("Product", Store.GetProduct(itemIds)?.name)
            : ("Service", Store.GetService(itemIds)?.name);
        return name is null
            ? $"{Store.storeName}(Invalid {kind} ID)"
            : $"Store:\"{Store.storeName}\" {kind}:\"{name}\"";
    }
}
