namespace Sprillholm.Workbench;

/// <summary>The expedition camp and everything that opens from it.</summary>
sealed class ExpeditionPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        void Shoot(string name, params string[] clicks)
        {
            foreach (var target in clicks)
            {
                Player.Click(target);
                Headless.Wait(1.2);
            }
            shoot(name);
        }

        ExpeditionVariables.Claimed.Value = true;
        foreach (var map in MapInventoryItemData.All.Where(map => !map.IsSeasonal))
            map.SetAmount(1);
        Shoot("camp", "ExpeditionButton");
        Shoot("finds", "Finds");
        Shoot("crew", "MapRewardsPopup/Close", "Crew");
        Shoot("leave", "Accept", "Close");
        Shoot("away", "Accept");

        ExpeditionVariables.Claimed.Value = true;
        Headless.MoveClock(TimeSpan.FromDays(180));
        MapInventoryItemData.All.First(map => map.IsSeasonal && map.IsAvailable).SetAmount(1);
        VillageSceneManagers.Rovevevads.InstancedVillagers.ForEach(villager =>
            VillageSceneManagers.Rovevevads.SaveVillager(villager.Data, CharacterStatus.Available)
        );
        Shoot("season", "ExpeditionButton");
        Shoot("season-help", "SeasonHelp");
    }
}
