using System.Globalization;

namespace Sprillholm;

/// <summary>A species of critter. Its amount counts those found since its last reward.</summary>
public sealed class CritterInventoryItemData : InventoryItemData
{
    /// <summary>Where a species is met.</summary>
    public enum CritterType
    {
        EverGreen,
        Seasonal,
        Expedition,
        Minigame,
    }

    public CritterType Type { get; init; }
    public int ExpeditionMapID { get; init; }
    public NDateModifier DateModifier { get; init; } = new();
    public List<Template> CritterPrefabs { get; init; } = [];

    public MapInventoryItemData? ExpeditionMap =>
        InventoryDatabase.GetItemByID(ExpeditionMapID) as MapInventoryItemData;
    public string CritterName => Localization.Get($"CritterName_{ID}");
    public string CritterNames => Localization.Get($"CritterNames_{ID}");
    public string CritterDescription => Localization.Get($"CritterDescription_{ID}");
    public bool LivesInVillage => Type is CritterType.EverGreen or CritterType.Seasonal;

    public DateTime FirstUnlockDate =>
        DateTime.TryParse(GetFirstUnlockDate(), CultureInfo.InvariantCulture, out var date) ? date : DateTime.MinValue;

    /// <summary>Whether the player has ever found one.</summary>
    public bool UnlockedCritter => FirstUnlockDate > DateTime.MinValue;

    public int AmountNeededForReward => Row.AmountNeededForReward;
    public int DressRewardInventoryId => Row.DressRewardInventoryId1;
    public bool RewardReady => GetAmount() >= AmountNeededForReward;

    /// <summary>The currencies that its sheet row gives, in the sheet's order.</summary>
    public List<(Currency Currency, int Amount)> Drops =>
        new List<(Currency Currency, int Amount)>
        {
            (Currency.Coins, Row.CoinsAmount),
            (Currency.Gems, Row.GemsAmount),
            (Currency.Threads, Row.ThreadsAmount),
            (Currency.Pebbles, Row.PebblesAmount),
            (Currency.Trinkets, Row.TrinketsAmount),
        }.FindAll(drop => drop.Amount > 0);

    CritterDataDefinition Row => GameManager.BalanceManager.CritterData[ID];

    public float GetRewardProgress() => RewardReady ? 1 : (float)GetAmount() / AmountNeededForReward;

    /// <summary>The name that agrees with a number: one Dust Bunny, ten Dust Bunnies.</summary>
    public string CritterNameFor(int count) => count == 1 ? CritterName : CritterNames;

    public string GetRewardProgressLable() => $"{Math.Min(GetAmount(), AmountNeededForReward)}/{AmountNeededForReward}";

    /// <summary>Counts one more, unless the reward is already waiting.</summary>
    public void CountFind()
    {
        if (!RewardReady)
            SetAmount(GetAmount() + 1);
    }
}
