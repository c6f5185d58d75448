/*
 * Sells products and services: a purchase passes its checks, is reported, is paid for and only
 * then delivered, as inventory for a product or through the handler for a service. AffordablePrice
 * settles the unit price once, and the same array then serves the reports and the payment. A
 * refused purchase returns false with the balances untouched.
 */
namespace Sprillholm;

// Whatever could stop a delivery is checked before anything is paid.
public sealed partial class NStoreObject
{
    public bool TryBuy(GenericObject entry, int quantity) =>
        entry switch
        {
            ProductObject product => buyProduct(product, quantity),
            ServiceObject service => buyService(service, quantity),
            _ => false,
        };

    public bool buyProduct(int index, int quantity) =>
        GetProduct(index) is { } product ? buyProduct(product, quantity) : NotSoldHere("product", index);

    public bool buyService(int index, int quantity) =>
        GetService(index) is { } service ? buyService(service, quantity) : NotSoldHere("service", index);

    /// <summary>Neither availability nor the item's cap is asked: that is up to whoever offers the product.</summary>
    public bool buyProduct(ProductObject product, int quantity)
    {
        // Needed because a product can come from the whole catalogue, including entries that this
        // store does not list.
        if (!itemIds.Contains(product.index))
            return NotSoldHere("product", product.index);
        if (product.GetInventoryItem() is not { } item)
            return Refuse($"The product {product.index} has no inventory item.");
        if (AffordablePrice(product, quantity) is not { } price)
            return false;

        // Reported before Pay, so the "Money" sent is the balance before the purchase.
        ReportToBackend("ItemBrought", product.name, product, price);
        QvAnalyticsAdapter.SendEvent(
            "ItemBrought",
            new Dictionary<string, object>
            {
                ["Name"] = product.name,
                ["Price"] = string.Join(",", price.Select(amount => $"{amount:0}")),
                ["TotalItems"] = GetUnlockedProducts().Count,
                ["IdStore"] = idStore,
                ["StoreName"] = storeName,
            }
        );
        Pay(product, price, quantity);
        // Added as long and clamped, so a total above int.MaxValue stays at int.MaxValue instead
        // of wrapping to a negative amount.
        item.SetAmount(int.CreateSaturating((long)item.GetAmount() + quantity));
        return true;
    }

    public bool buyService(ServiceObject service, int quantity)
    {
        if (!servicesIds.Contains(service.index))
            return NotSoldHere("service", service.index);
        if (service.IsMissingHandler)
            return Refuse($"The service {service.index} names the unknown handler {service.classToExcecute}.");
        if (AffordablePrice(service, quantity) is not { } price)
            return false;

        ReportToBackend("ServiceBrought", service.name, service, price);
        Pay(service, price, quantity);
        service.excecuteBuyClass(this, price, service.Currencies);
        return true;
    }

    /// <summary>
    /// Returns the price of one unit, or null when the purchase cannot be paid; being short of
    /// money is not logged.
    /// </summary>
    double[]? AffordablePrice(GenericObject entry, int quantity)
    {
        if (Array.Find(entry.Currencies, currency => currency.IsMissingItem) is { } missing)
        {
            Log.Error($"The currency {missing.guid} has no inventory item.");
            return null;
        }
        var price = GetPrice(entry, NTimeManager.CurrentTime);
        // Balances and costs are paired by position, and one shortfall refuses everything:
        // balances 100 and 5 against unit costs 30 and 2, for 3 units, need 90 and 6, so the
        // second currency fails.
        return entry.CurrencyValues.Zip(price, (balance, cost) => balance < cost * quantity).Contains(true)
            ? null
            : price;
    }

    /// <summary>
    /// Checks nothing itself, so call it only with a price that AffordablePrice returned for the
    /// same quantity.
    /// </summary>
    static void Pay(GenericObject entry, double[] price, int quantity) =>
        entry.CurrencyValues = [.. entry.CurrencyValues.Zip(price, (balance, cost) => balance - cost * quantity)];

    /// <summary>
    /// Sends only the first currency's unit price and balance, so the entry needs at least one of
    /// each.
    /// </summary>
    static void ReportToBackend(string eventName, string bought, GenericObject entry, double[] price) =>
        CloudBackendManager.SendEvents(
            eventName,
            [new(eventName, bought), new("Price", price[0]), new("Money", entry.CurrencyValues[0])]
        );

    bool NotSoldHere(string kind, int index) => Refuse($"The {kind} {index} dont exist in this store ({storeName})");

    static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }
}
