namespace Sprillholm.Play.Tests;

/// <summary>A settled village whose two villagers stand apart, and ways to ask about them from inside the game.</summary>
static class VillagerFixture
{
    public const int Chair = 1003;

    public static GameDriver Start(Action<VillageData>? change = null)
    {
        var game = GameDriver.Settled(prepare: () => GameManager.ChangeData(village => change?.Invoke(village)));
        game.StandApart();
        return game;
    }

    /// <summary>Stands the two villagers apart again, after a start.</summary>
    public static void StandApart(this GameDriver game)
    {
        // Loading the activities has scattered them.
        game.Run(() => Reload(village => (village.villagers[0].posX, village.villagers[1].posX) = (-2, 1)));
        game.LookAtTheHouse();
    }

    public static void Reload(Action<VillageData> change)
    {
        GameManager.ChangeData(change);
        VillageSceneManagers.Rovevevads.LoadVillagers();
    }

    /// <summary>Waits out the start-up focus, then frames the ground floor with everybody standing still.</summary>
    static void LookAtTheHouse(this GameDriver game)
    {
        game.Run(() =>
            VillageSceneManagers.Rovevevads.InstancedVillagers.ForEach(villager =>
            {
                villager.StopWalk(true);
                villager.StartWalkCooldown();
            })
        );
        game.Wait(2);
        game.Run(() => VillageSceneManagers.CameraController.ResetFocus(new(0, 1), 5));
        game.Wait(2);
    }

    public static SprillCharacterController Villager(int index) =>
        VillageSceneManagers.Rovevevads.GetVillagerById(index);

    public static bool IsSavedWearing(int index, int dress) =>
        GameManager.Data.villagers[index].dressPersonalization.DressDatas_ID.Contains(dress);

    public static void AddChair(VillageData village, int cellX) =>
        village
            .houses["House001"]
            .decorations.Add(
                new(
                    SprillDatabase.GetDecorationById(Chair)!.uniqueID,
                    new(new Int2(cellX, 0), new Int2(1, 2)),
                    DecorationOrientation.Default
                )
            );

    public static void Carry(this GameDriver game, string villager, float x, float y) =>
        game.Run(() =>
        {
            Player.Press(villager);
            Player.MoveTo(Player.Locate(villager) + new Vector2(0, 40));
            Player.MoveTo(Camera.Main.WorldToScreen(new(x, y)));
            Headless.Wait(0.5);
            Player.Release();
            Headless.Wait(0.5);
        });
}
