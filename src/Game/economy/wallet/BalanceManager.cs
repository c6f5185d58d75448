/*
 * Gives components one place to reach the economy's sheets. Each property asks Sheets for its
 * sheet again on every read and keeps nothing here, so a sheet's lifetime is up to Sheets, not to
 * this component.
 */
namespace Sprillholm;

/// <summary>Hands out the sheets that tune the economy.</summary>
public sealed class BalanceManager : Component
{
    public ExpeditionRewards ExpeditionRewards => Sheets.Load<ExpeditionRewards>();
    public FirstExpeditionTimers ExpeditionTimers => Sheets.Load<FirstExpeditionTimers>();
    public HouseCosts HouseCosts => Sheets.Load<HouseCosts>();
    public FloorCosts FloorCosts => Sheets.Load<FloorCosts>();
    public CritterData CritterData => Sheets.Load<CritterData>();
    public FurnitureData FurnitureData => Sheets.Load<FurnitureData>();
    public ClothesData ClothesData => Sheets.Load<ClothesData>();
    public BigPetRewardTargets BigPetRewardTargets => Sheets.Load<BigPetRewardTargets>();
    public TimerSkipCosts TimerSkipCosts => Sheets.Load<TimerSkipCosts>();
}
