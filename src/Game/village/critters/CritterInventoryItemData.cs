namespace Sprillholm;

/// <summary>A species of critter; its amount counts those found since its last reward.</summary>
public class CritterInventoryItemData : InventoryItemData
{
    public string CritterName => DataName;
    public int AmountNeededForReward => Sheets.Load<CritterData>()[ID].AmountNeededForReward;

    public float GetRewardProgress() => MathF.Min(1, (float)GetAmount() / AmountNeededForReward);

    public string GetRewardProgressLable() => $"{Math.Min(GetAmount(), AmountNeededForReward)}/{AmountNeededForReward}";
}
