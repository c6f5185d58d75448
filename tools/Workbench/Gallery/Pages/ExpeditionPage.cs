/*
 * Shoots the expedition screens in two passes, first with ordinary maps and then with a seasonal
 * one after the clock has jumped 180 days.
 */
namespace Sprillholm.Workbench;

/// <summary>The expedition camp and everything that opens from it.</summary>
sealed class ExpeditionPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        ExpeditionVariables.Claimed.Value = true;
        foreach (var map in MapInventoryItemData.All.Where(map => !map.IsSeasonal))
            map.SetAmount(1);
        shoot.After("camp", "ExpeditionButton");
        shoot.After("finds", "Finds");
        shoot.After("crew", "MapRewardsPopup/Close", "Crew");
        shoot.After("leave", "Accept", "Close");
        shoot.After("away", "Accept");

        ExpeditionVariables.Claimed.Value = true;
        Headless.MoveClock(TimeSpan.FromDays(180));
        // Comes after the clock change, because availability is read here; First throws if no
        // seasonal map is available.
        MapInventoryItemData.All.First(map => map.IsSeasonal && map.IsAvailable).SetAmount(1);
        // Makes each instanced villager available again, whatever the first pass left them doing.
        VillageSceneManagers.Rovevevads.InstancedVillagers.ForEach(villager =>
            VillageSceneManagers.Rovevevads.SaveVillager(villager.Data, CharacterStatus.Available)
        );
        shoot.After("season", "ExpeditionButton");
        shoot.After("season-help", "SeasonHelp");
    }
}
