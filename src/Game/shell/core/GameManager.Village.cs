namespace Sprillholm;

public sealed partial class GameManager
{
    const string FirstHouse = "House001";

    /// <summary>The village record. Each read is a new copy: to change it, store the copy back.</summary>
    public static VillageData Data
    {
        get => GameVariables.Village.Value ?? (GameVariables.Village.Value = CreateInitialSaveData());
        set => GameVariables.Village.Value = value;
    }

    public static List<SprillCharacterData> CreateTutorialRovevevads() => VillagerFactory.StartingVillagers();

    /// <summary>Reads the village record, changes it and stores it back.</summary>
    public static void ChangeData(Action<VillageData> change)
    {
        var village = Data;
        change(village);
        Data = village;
    }

    public static VillageData CreateInitialSaveData()
    {
        var village = new VillageData { villagers = CreateTutorialRovevevads() };
        village.houses.Add(FirstHouse, new HouseData(FirstHouse, true, true));
        return village;
    }
}
