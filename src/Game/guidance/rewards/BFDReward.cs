/*
 * Describes one reward and names, shows or grants it by its type. Currency rewards use currency
 * and amount; the others use inventoryId, which is looked up at each use, so an unknown id throws
 * a ContentException then and not when the reward is made. The Of methods fill the fields that a
 * kind does not use.
 */
namespace Sprillholm;

public enum RewardType
{
    Currency,
    DecorationItem,
    DressItem,
    Emote,
}

/// <summary>An amount of a currency, or one copy of an item.</summary>
public readonly record struct BFDReward(
    [field: Stored] RewardType type,
    [field: Stored] Currency currency,
    [field: Stored] int amount,
    [field: Stored] int inventoryId
)
{
    public string NameKey =>
        type switch
        {
            RewardType.DecorationItem => Decoration.NameKey,
            RewardType.DressItem => Dress.NameKey,
            RewardType.Emote => Emote.NameKey,
            _ => $"Reward_{currency}",
        };

    SprillSimpleItemData Decoration =>
        DecorationItemsDatabase.GetItemByInventoryID(inventoryId) as SprillSimpleItemData ?? throw Unknown();
    DressData Dress => DressDatabase.GetDressByInventoryID(inventoryId) ?? throw Unknown();
    EmoteData Emote => GameManager.Emotes.GetEmoteByInventoryId(inventoryId) ?? throw Unknown();
    InventoryItemData Item => InventoryDatabase.GetItemByID(inventoryId) ?? throw Unknown();

    /// <summary>
    /// The id of -1 stands for no item and must not be looked up.
    /// </summary>
    public static BFDReward Of(Currency currency, int amount) => new(RewardType.Currency, currency, amount, -1);

    /// <summary>
    /// Not meant for RewardType.Currency, which would come out as 1 of Currency.None.
    /// </summary>
    public static BFDReward Of(RewardType type, int inventoryId) => new(type, Currency.None, 1, inventoryId);

    public ItemView ShowOn(ItemView view) =>
        type switch
        {
            RewardType.DecorationItem => view.Show(Decoration.ItemSprite),
            RewardType.DressItem => view.Show(Dress),
            RewardType.Emote => view.Show(Emote.Icon),
            _ => view.Show(GameManager.CurrencyManager.GetCurrencyIcon(currency)),
        };

    /// <summary>Hands it over without any show.</summary>
    public void Grant()
    {
        // An item adds one copy whatever amount says: a player who owns 2 then has 3.
        if (type == RewardType.Currency)
            GameManager.CurrencyManager.UpdateCurrency(currency, amount);
        else
            Item.SetAmount(Item.GetAmount() + 1);
    }

    /// <summary>
    /// An item's name is looked up, so an unknown id throws even when the reward is only logged.
    /// </summary>
    public override string ToString() =>
        type == RewardType.Currency ? $"{amount} {currency}" : $"{type} {Item.DataName}";

    ContentException Unknown() => new($"There is no {type} with the inventory id {inventoryId}.");
}
