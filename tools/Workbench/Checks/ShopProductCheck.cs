/*
 * Checks that the shops' goods, price lists and catalogue agree. Sellable gathers what the
 * decoration, clothes and emote stores may offer, and ItemProblems tests each of those against its
 * store's prices, products and texts. StoreProblems works from the other side, starting at the
 * catalogue and the stores' own lists to find entries that lead nowhere. TutorialProblems holds
 * the first dress of the tutorial to a price limit.
 */
using Lexicor;
using Quorvath.DecorationFramework;
using Quorvath.DressFramework;
using Quorvath.TarvelFramework.Inventory;

namespace Sprillholm.Workbench;

/// <summary>Whatever a shop may offer has a cost row, a product and a name, and can be delivered once it is paid for.</summary>
sealed class ShopProductCheck : IContentCheck
{
    /// <summary>
    /// The most that the tutorial's first dress may cost: 15 passes and 16 is reported.
    /// </summary>
    const int TutorialCoins = 15;

    public IEnumerable<string> Problems() =>
        [.. Sellable().SelectMany(ItemProblems), .. StoreProblems(), .. TutorialProblems()];

    /// <summary>
    /// Pairs each item with the name of its store and the key of its display name, so ItemProblems
    /// can treat all kinds alike.
    /// </summary>
    static IEnumerable<(string Store, InventoryItemData Item, string NameKey)> Sellable()
    {
        // The tutorial puts its own list on sale, whatever the sets' availability says. Union adds
        // those items and keeps one that is in both lists from being checked twice.
        var tutorial = SprillTutorialController.Defaults;
        var decorations = DecorationItemsDatabase
            .GetAllSetsOfType<SprillDecorationSetData>()
            .Where(set => set.availability.HasFlag(SetAvailability.Store))
            .SelectMany(set => set.SprillItems)
            .Where(item => item.decorationType != DecorationType.Invention);
        // Unlike decorations, which are filtered here by type, dresses leave the choice within a
        // set to SprillDatabase.IsForSale.
        var dresses = DressDatabase
            .GetAllSetsOfType<SprillDressSetData>()
            .Where(set => set.Availability.HasFlag(SetAvailability.Store))
            .SelectMany(set => set.DressDatas)
            .Where(SprillDatabase.IsForSale);
        return
        [
            .. decorations
                .Union(tutorial.decorationsOnSale)
                .Select(item => ("DecorationStore", item.inventoryItemData, item.NameKey)),
            .. dresses
                .Union(tutorial.dressesOnSale)
                .Select(dress => ("ClothesStore", dress.InventoryItemData, dress.NameKey)),
            .. EmoteData.All.Select(emote => ("EmoteStore", emote.InventoryData, emote.NameKey)),
        ];
    }

    static IEnumerable<string> ItemProblems((string Store, InventoryItemData Item, string NameKey) sellable)
    {
        var (store, item) = (TradingManager.RequireStore(sellable.Store), sellable.Item);
        var subject = $"{item.DataName} ({item.ID})";
        // A row with a price of zero counts as no price.
        if (!PriceLists.Rows(store.priceList).Any(row => row.ItemId == item.ID && row.Price > 0))
            yield return $"{subject} has no price in the {store.priceList} sheet.";
        if (store.GetInternalIndex(store.GetProductByInventoryItem(item)) < 0)
            yield return $"{subject} has no product in {store.storeName}.";
        if (!Localization.KeyExist(sellable.NameKey))
            yield return $"{subject} has no name: the text {sellable.NameKey} is missing.";
        // Emotes are exempt from this rule; goods of the other stores must have no limit on how
        // many can be held.
        if (store.priceList != PriceLists.Sheet.Emotes && !item.HasUnlimitedAmount)
            yield return $"{subject} is capped, so buying several would take payment for nothing.";
    }

    static IEnumerable<string> StoreProblems()
    {
        var catalogue = TradingManager.tradingObject;
        // Fewer distinct indexes than entries means that some share one: three products with
        // indexes 1, 2, 2 give 2 against 3.
        if (
            catalogue.Products.Count != catalogue.indexProducts.Distinct().Count()
            || catalogue.Services.Count != catalogue.indexServices.Distinct().Count()
        )
            yield return "Every product and service needs one catalogue index of its own.";
        foreach (var product in catalogue.Products.Where(product => product.GetInventoryItem() is null))
            yield return $"Product {product.index} sells an item that does not exist.";
        // Amounts and currencies are separate arrays, so their lengths have to agree for each
        // currency to have its amount.
        foreach (
            var service in catalogue.Services.Where(service => service.costAmmounts.Length != service.Currencies.Length)
        )
            yield return $"The service {service.name} needs one amount for each of its currencies.";

        foreach (var store in TradingManager.Stores)
        {
            // Ids come from both the price sheet and the store's own list, because either can name
            // something that the store cannot turn into a product. Union reports an id in both
            // only once.
            foreach (
                var id in PriceLists
                    .Rows(store.priceList)
                    .Select(row => row.ItemId)
                    .Union(store.itemIds)
                    .Where(id => store.GetProduct(id) is null)
            )
                yield return $"{store.storeName} lists {id}, whose item, currency or product does not exist.";
            foreach (var id in store.servicesIds.Where(id => store.GetService(id) is null))
                yield return $"{store.storeName} lists the service {id}, which does not exist.";
        }

        // An offer is tied to its service by name alone, so renaming one without the other is
        // reported here.
        var exchanges = TradingManager.RequireStore("CurrencyExchange").GetAllServices();
        foreach (
            var offer in ExchangeOffer.All.Where(offer =>
                !exchanges.Exists(service => service.name == offer.serviceName)
            )
        )
            yield return $"CurrencyExchange does not sell {offer.serviceName}.";
    }

    static IEnumerable<string> TutorialProblems()
    {
        // Only the first dress on the list is held to this rule, so the list's order matters.
        var hat = SprillTutorialController.Defaults.dressesOnSale[0];
        var product = TradingManager.RequireStore("ClothesStore").GetProductByInventoryItem(hat.InventoryItemData);
        // A missing product fails the pattern, which ends the test before Currencies is read. The
        // price limit therefore has to be tested before the currency.
        if (
            hat.TargetMask != SprillLayers.hats
            || product is not { costAmmount: <= TutorialCoins }
            || product.Currencies[0].GetName() != nameof(Currency.Coins)
        )
            yield return $"The tutorial's first dress must be a hat that costs at most {TutorialCoins} coins.";
    }
}
