namespace Sprillholm;

/// <summary>Draws the reward of a request when it starts, and finds it again when it is shown or paid.</summary>
public static class RequestRewards
{
    static IAPPackCatalogue Packs => GameManager.Stores.IAPs;

    /// <summary>Empty for a currency, and null when there is nothing to draw.</summary>
    public static string? GetRandomRewardId(RewardType type) =>
        type switch
        {
            RewardType.DecorationItem => Packs.GetIAPDecorations(1).FirstOrDefault()?.uniqueID,
            RewardType.DressItem => Packs.GetIAPDresses(1).FirstOrDefault()?.UniqueID,
            RewardType.Emote => GameManager.Emotes.GetRequestEmote()?.ID
                ?? GetRandomRewardId(RewardType.DecorationItem),
            _ => "",
        };

    /// <summary>Null when the promised item no longer exists.</summary>
    public static BFDReward? Find(RequestData request, string rewardGuid) =>
        request.RewardType switch
        {
            RewardType.Currency => BFDReward.Of(request.CurrencyType, request.CurrencyAmount),
            RewardType.DressItem => Item(
                RewardType.DressItem,
                DressDatabase.GetDressDataByUniqueID(rewardGuid)?.InventoryItemData
            ),
            RewardType.Emote when EmoteData.All.FirstOrDefault(emote => emote.ID == rewardGuid) is { } emote => Item(
                RewardType.Emote,
                emote.InventoryData
            ),
            _ => Item(
                RewardType.DecorationItem,
                DecorationItemsDatabase.GetItemByUniqueID(rewardGuid)?.inventoryItemData
            ),
        };

    static BFDReward? Item(RewardType type, InventoryItemData? item) =>
        item is null ? null : BFDReward.Of(type, item.ID);
}
