/*
 * Grants currencies, items, maps, villagers and store products for testing. The currency cheats
 * share Give, the furniture and dress cheats share AddOneOfEach, and product codes are resolved by
 * TryClaim into gems or a store pack. GetMaxVillagers stands apart, since it alters the village's
 * data and then quits the app for the change to apply.
 */
namespace Sprillholm;

/// <summary>The game's own cheats.</summary>
[CheatClass("fbbe9874-a3d3-42c5-b9a3-d910869eec46", "Manages cheats for testing Sprillholm")]
public sealed class SprillCheats : CheatDefinition
{
    /// <summary>
    /// GetMaxVillagers fills the village up to this number, and leaves a village that already has
    /// as many or more unchanged.
    /// </summary>
    const int MostVillagers = 30;

    /// <summary>
    /// GetMaxVillagers looks up each of these in GameManager.Data.houses, so an id added here needs
    /// a record there.
    /// </summary>
    static readonly string[] Houses = ["House001", "House002", "House003", "House004", "House005"];

    /// <summary>What the products with the codes 1 to 6 hold.</summary>
    static readonly int[] GemProducts = [50, 120, 375, 100, 240, 750];

    [CheatMethod("60d6f4af-5d30-4184-b176-7f5332083bce", "Gives one of every furniture and dress")]
    public static void UnlockEveryItem()
    {
        Log.Info("<color=orange>!!! CHEAT: All decoration and dresses unlocked</color>");
        var decorations = DecorationItemsDatabase.GetAllItems().Select(item => item.inventoryItemData);
        // A profile for which the database returns null counts as empty, so the decorations and
        // the other profile's dresses are still granted.
        var dresses = new[] { "Villager", "BigPet" }
            .SelectMany(profile => DressDatabase.GetAllDressDatasInProfileByProfileName(profile) ?? [])
            .Select(dress => dress.InventoryItemData);
        AddOneOfEach(decorations.Concat(dresses));
    }

    [CheatMethod(
        "369d5b12-ec5b-4653-9b80-bb0cb50c6105",
        "Forces an activity reload, app must lose and regain focus to reload"
    )]
    public static void ReloadActivities() => SimpleActivityLoader.ResetLeftTimeForGeneration();

    [CheatMethod(
        "884389cb-95ca-4265-9d44-79e0fe39037a",
        "Increases the village size to its maximum, unlocking every house, floor and villager, quits app to apply change"
    )]
    public static void GetMaxVillagers()
    {
        var town = VillageSceneManagers.Town;
        foreach (var houseId in Houses)
        {
            // Unlocking gives a floor a new record, which would strip an open one of its wallpaper.
            var house = GameManager.Data.houses[houseId];
            if (!house.isUnlocked)
                town.UnlockHouse(houseId);
            // Floor 0 gets no call of its own. With a FloorCount of 3, floors 1 and 2 would be
            // checked.
            for (var floor = 1; floor < HouseData.FloorCount; floor++)
                if (!house.floors[floor].isUnlocked)
                    town.UnlockHouseFloor(houseId, floor);
        }
        GameManager.ChangeData(village =>
        {
            // The count before adding serves as the new villager's number: a village of 28 gets
            // numbers 28 and 29, and the loop stops at 30.
            while (village.villagers.Count < MostVillagers)
                village.villagers.Add(VillageSceneManagers.Rovevevads.CreateNewVillager(village.villagers.Count));
        });
        // Comes last, after the houses, floors and villagers have all been changed.
        App.Quit();
    }

    [CheatMethod("f3c3983c-976c-4314-8f78-da6f50982053", "Gives X amount of coins")]
    public static void GiveCoins(int amount) => Give(Currency.Coins, amount);

    [CheatMethod("22227081-f21e-4c64-8f17-f742bac4b67b", "Gives X amount of gems")]
    public static void GiveGems(int amount) => Give(Currency.Gems, amount);

    [CheatMethod("e44a9afa-0b80-4229-a178-00c3b0636932", "Gives X amount of threads")]
    public static void GiveThreads(int amount) => Give(Currency.Threads, amount);

    [CheatMethod("d43bff8c-0fb9-4289-b586-751f188c479a", "Gives X amount of pebbles")]
    public static void GivePebbles(int amount) => Give(Currency.Pebbles, amount);

    [CheatMethod("b9838680-f5e3-4ec6-9b6b-8eab06323b6e", "Gives X amount of trinkets")]
    public static void GiveTrinkets(int amount) => Give(Currency.Trinkets, amount);

    /// <summary>
    /// Sets the amount to 1 instead of adding to it, so repeating the cheat does not pile up maps.
    /// </summary>
    [CheatMethod("fc8a03a8-9798-49d3-8c52-025d7c377530", "Unlocks every map in the game")]
    public static void UnlockAllMaps() =>
        InventoryDatabase.GetInventoryByName("Maps")!.Items.ForEach(map => map.SetAmount(1));

    /// <summary>
    /// The result of TryClaim is dropped, so an unknown code shows only in the log.
    /// </summary>
    [CheatMethod("2a38a2c3-354f-40eb-84ca-b3bf98ab8c3e", "Claim IAP Bundle")]
    public static void ClaimIAPBUNDLE(int bundleQuantity) => TryClaim(bundleQuantity);

    [CheatMethod("c2b91b9d-724f-4afd-99b8-917024158d5b", "Get Items From Set")]
    public static void GetEveryItemFromSet(int setId)
    {
        if (DecorationItemsDatabase.GetSetByID(setId) is { } set)
            AddOneOfEach(set.items.Select(item => item.inventoryItemData));
        else
            CheatsManager.TriggerResultNotification($"There is no set {setId}");
    }

    /// <summary>Grants a product by its code without counting a purchase. False when no product has the code.</summary>
    public static bool TryClaim(int product)
    {
        // Codes start at 1 and the array at 0, so code 4 reads index 3 and gives 100 gems. A code
        // outside 1 to 6 goes on to the pack search.
        if (product >= 1 && product <= GemProducts.Length)
        {
            GiveGems(GemProducts[product - 1]);
            return true;
        }
        // Zero is refused before the search, so it can never select a pack, even one whose product
        // has that value.
        if (
            product == 0
            || GameManager.Stores.IAPs.GetAllIAPPacks().Find(pack => (int)pack.Product == product) is not { } pack
        )
        {
            Log.Info("bundle quantity is 0 or pack invalid");
            return false;
        }
        // Open screens are closed before the pack is given, because closing everything afterwards
        // could also take away the reward display.
        Tarvel.PopUp.PopPresentedNavigationItem();
        Tarvel.PopUp.CloseAll();
        GiveIAPPack(pack);
        return true;
    }

    public static void GiveAllIAPPAcks() =>
        GameManager.BFDs.ShowRewardBFDUsingIAPPackageData(GameManager.Stores.IAPs.GetAllIAPPacks(), false);

    public static void GiveIAPPack(IAPPackData iAPPackData) =>
        GameManager.BFDs.ShowRewardBFDUsingIAPPackageData(iAPPackData, false);

    /// <summary>
    /// Passes 0, 0 where SprillPasswordController passes the field's position, and hands on the
    /// amount as it is, without that class's test for a positive one.
    /// </summary>
    static void Give(Currency currency, int amount) => GameManager.CurrencyManager.AddTo(currency, amount, 0, 0);

    static void AddOneOfEach(IEnumerable<InventoryItemData?> items)
    {
        // Null entries are skipped, which lets callers pass items that have no inventory data. An
        // amount of 0 becomes 1 and 3 becomes 4, so repeating a cheat adds another of each.
        foreach (var item in items)
            item?.SetAmount(item.GetAmount() + 1);
    }
}
