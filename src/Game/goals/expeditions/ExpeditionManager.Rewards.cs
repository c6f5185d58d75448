/*
 * Rolls the rewards of the saved expedition. GetExpeditionRewards looks up the map, then joins the
 * results of RollCurrencies and RollItems, which both decide by IsLucky. The crew size and
 * AutoExpeditionSent affect currency amounts, not the chances.
 */
namespace Sprillholm;

public sealed partial class ExpeditionManager
{
    /// <summary>Rolls what the saved expedition brings home: currencies, then a decoration, then a dress. Never nothing.</summary>
    public List<BFDReward> GetExpeditionRewards()
    {
        // The map is null when the saved id matches no map; the list then stays empty and the
        // coins below are paid. Both sequences are lazy, and spreading them here runs them once,
        // so the dice are not rolled twice.
        var saved = SavedExpedition;
        List<BFDReward> rewards = saved.Map is { } map
            ? [.. RollCurrencies(map, saved.villagers.Count), .. RollItems(map)]
            : [];
        return rewards.Count > 0 ? rewards : [BFDReward.Of(Currency.Coins, Dice.Below(50, 100))];
    }

    /// <summary>
    /// Expects a fraction, not a percentage: 0.25 succeeds about one time in four.
    /// </summary>
    static bool IsLucky(float probability) => Dice.Between(0, 1) <= probability;

    IEnumerable<BFDReward> RollCurrencies(MapInventoryItemData map, int crewSize)
    {
        // Rounding up after halving keeps a find from vanishing: 5 becomes 3, and 1 stays 1.
        var share = AutoExpeditionSent ? 0.5f : 1;
        (Currency Currency, float Probability, Func<int, int> Amount)[] loot =
        [
            (Currency.Coins, map.CoinsProbability, map.GetCoinsReward),
            (Currency.Gems, map.GemsProbability, map.GetGemsReward),
            (Currency.Pebbles, map.PebblesProbability, map.GetPebblesReward),
            (Currency.Threads, map.ThreadsProbability, map.GetThreadsReward),
            (Currency.Trinkets, map.TrinketsProbability, map.GetTrinketsReward),
        ];
        return loot.Where(find => IsLucky(find.Probability))
            .Select(find => BFDReward.Of(find.Currency, (int)MathF.Ceiling(find.Amount(crewSize) * share)));
    }

    /// <summary>
    /// Lights the HUD badges while it is being enumerated, so a second enumeration would roll and
    /// light again. With a total of 2, entry 1 sets the chances; a tutorial expedition leaves the
    /// total at 0, which Math.Max keeps at entry 0. Later expeditions use the map's own chances.
    /// </summary>
    IEnumerable<BFDReward> RollItems(MapInventoryItemData map)
    {
        // Sending has already counted the expedition that is being claimed.
        var first = IsAmongTheFirst ? FirstExpeditions[Math.Max(ExpeditionsSentTotal - 1, 0)] : null;
        var hud = VillageSceneManagers.HUD;
        if (IsLucky(first?.DecorationProbability ?? map.DecorationProbability))
        {
            hud.DecorationButton.EnableNotificationBadge();
            yield return BFDReward.Of(
                RewardType.DecorationItem,
                SprillDatabase.GetExpeditionDecorationsAvailable(map, 1)[0].inventoryItemData.ID
            );
        }
        if (IsLucky(first?.DressProbability ?? map.DressProbability))
        {
            hud.EditCharacterButton.EnableNotificationBadge();
            yield return BFDReward.Of(
                RewardType.DressItem,
                SprillDatabase.GetExpeditionDressesAvailable(map, 1)[0].InventoryItemData.ID
            );
        }
    }
}
