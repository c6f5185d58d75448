/*
 * Opens the first day: hides the HUD buttons, hands out the starting decorations and clothes,
 * turns the villagers and starts the greeting. All of it happens in OnTrigger, so an interrupted
 * step sets everything up again when it restarts.
 */
namespace Sprillholm;

/// <summary>The first two villagers greet the player in their empty house.</summary>
public sealed class TutorialBlockStart() : FirstDayStep(TutorialKeys.Start)
{
    public List<SprillDecorationItemData> decorations = [];
    public List<DressData> clothes = [];

    public void UnlockInitialItems()
    {
        decorations.ForEach(item => item.inventoryItemData.SetAmount(1));
        clothes.ForEach(dress => dress.InventoryItemData.SetAmount(1));
    }

    protected override void OnTrigger()
    {
        base.OnTrigger();
        ShowOnly();
        UnlockInitialItems();
        // They face each other.
        VillageSceneManagers.Rovevevads.InstancedVillagers.ForEach(villager =>
            villager.SetRotation(villager.Data.index == 1)
        );
        Say("TutorialStart");
        Funnel("Start");
        // Written whenever the step triggers, so a restart replaces the earlier time.
        GameVariables.FirstSession.Value = NTimeManager.CurrentTime;
        DamageWall();
        ViewHouse(Town.TutorialFirstHouse);
    }
}
