/*
 * Checks the inventor's store, the recipes, the alchemy lab, the help pages and the sellers, one
 * method for each, and Problems gathers their results in that order. Inventions and Recipes both
 * start from Furniture, while Inventions and Help share MissingTexts for their text keys. The
 * order of products matters, because the first invention and the first potion are held to rules of
 * their own.
 */
using Lexicor;
using Quorvath.DecorationFramework;
using Quorvath.TarvelFramework;

namespace Sprillholm.Workbench;

/// <summary>Inventions, recipes, potions and sellers name only what exists, and the tutorial can afford its first purchases.</summary>
sealed class InventionCheck : IContentCheck
{
    /// <summary>
    /// The limit is inclusive: a first potion for 10 pebbles passes, one for 11 does not.
    /// </summary>
    const int TutorialPebbles = 10;

    public IEnumerable<string> Problems() => [.. Inventions(), .. Recipes(), .. Potions(), .. Help(), .. Sellers()];

    static IEnumerable<SprillDecorationItemData> Furniture =>
        DecorationItemsDatabase.GetAllItemsOfType<SprillDecorationItemData>();

    static IEnumerable<string> Inventions()
    {
        var store = TradingManager.RequireStore(InventionsStorePopup.StoreName);
        // The list pattern looks at the first product and ignores the rest; an empty store fails
        // it too.
        if (store.GetAllProducts() is not [{ inventoryId: 99001, costAmmount: 0 }, ..])
            yield return "The first invention on sale must be the alchemy lab, for nothing.";
        foreach (var item in Furniture.Where(item => item.decorationType == DecorationType.Invention))
        {
            var data = InventionData.Of(item.id);
            if (!store.itemIds.Contains(item.id))
                yield return $"{item.dataName} is not sold by the inventor.";
            foreach (var key in MissingTexts($"{item.id}_Invention_Title", $"{item.id}_Invention_Description"))
                yield return key;
            // Both variables are looked up by path, and each one that is not declared gets a
            // message of its own.
            foreach (
                var variable in new[] { data.dateSMVariable, data.claimedSMVariable }.Where(path =>
                    SaveManager.GetPersistentVariableBase(path) is null
                )
            )
                yield return $"{item.dataName} names the undeclared variable \"{variable}\".";
            // Just inventions of the Popup type open a template by name, so popupName is not
            // tested for the others.
            if (
                data.inventionType == InventionController.InventionType.Popup
                && Templates.Find(PopupNavigationController.PopupPath + data.popupName) is null
            )
                yield return $"{item.dataName} names the missing popup \"{data.popupName}\".";
        }
    }

    static IEnumerable<string> Recipes()
    {
        // OfType passes over nulls, so an item for which Recipe.Of gives none is not checked.
        var recipes = Furniture.Select(Recipe.Of).Concat(DressCatalogue.Villager.GetAllDressDatas().Select(Recipe.Of));
        foreach (var recipe in recipes.OfType<Recipe>())
        {
            // A slot that costs 0 is unused and needs no currency.
            var names = recipe.Slots.Where(slot => slot.Cost != 0).Select(slot => slot.Name).ToList();
            // The first slot must be in use. Two slots that both cost Pebbles give two names but
            // one distinct name, and are reported.
            if (
                recipe.Slots[0].Cost <= 0
                || names.Exists(name => CurrencyItems.Named(name) is null)
                || names.Distinct().Count() < names.Count
            )
                yield return $"The recipe of {recipe.Item.ID} needs a first cost, and a different, real currency for each cost.";
            // A day has 24 * 60 = 1440 minutes, so 1439 passes and 1440 does not.
            if (recipe.Minutes is <= 0 or >= 24 * 60)
                yield return $"The recipe of {recipe.Item.ID} must take some time, and less than a day.";
        }
    }

    static IEnumerable<string> Potions()
    {
        var services = TradingManager.RequireStore(AlchemyLabPopup.StoreName).GetAllServices();
        if (
            services[0].costAmmount > TutorialPebbles
            || services[0].Currencies[0].GetName() != nameof(Currency.Pebbles)
        )
            yield return $"The lab's first potion must cost at most {TutorialPebbles} pebbles.";
        // The order of the tests matters: row can be used after TryGetValue has found it. The
        // tuples compare currency and amount together, so the price in the sheet and the price in
        // the store must be changed together.
        foreach (var service in services)
            if (
                !Sheets.Load<AlchemyLabData>().Data.TryGetValue(service.name, out var row)
                || CurrencyItems.Named(row.CurrencyReward) is null
                || (row.CurrencyCost, row.CostAmount) != (service.Currencies[0].GetName(), service.costAmmount)
            )
                yield return $"The potion {service.name} needs an AlchemyLabData row with its price and a real reward.";
    }

    static IEnumerable<string> Help() =>
        Assets
            .Under<InstructionsData>("Data/Instructions")
            .SelectMany(help => MissingTexts([help.InstructionsTitle, .. help.InstructionKeys]));

    /// <summary>
    /// A seller needs a block for each of its two states, available and busy, and each missing one
    /// is reported by itself.
    /// </summary>
    static IEnumerable<string> Sellers() =>
        from seller in SellerData.All
        from block in new[] { NPCSellerController.AvailableBlock, NPCSellerController.BusyBlock }
        where !FlowchartFiles.Build(seller.dialogues).HasBlock(block)
        select $"{seller.dialogues} has no block {block}.";

    static IEnumerable<string> MissingTexts(params string[] keys) =>
        keys.Where(key => !Localization.KeyExist(key)).Select(key => $"The text {key} is missing.");
}
