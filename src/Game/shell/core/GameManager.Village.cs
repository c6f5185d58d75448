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

    /// <summary>The same for a change that is made all the time, and that keeps no part of the record.</summary>
    public static void AmendData(Action<VillageData> change) => GameVariables.Village.Body()!.Amend(() => Data, change);

    /// <summary>The same, with what the change needs handed to it rather than caught in a closure.</summary>
    public static void AmendData<TState>(Action<VillageData, TState> change, TState state) =>
        GameVariables.Village.Body()!.Amend(() => Data, change, state);

    public static VillageData CreateInitialSaveData()
    {
        var village = new VillageData { villagers = CreateTutorialRovevevads() };
        village.houses.Add(FirstHouse, new HouseData(FirstHouse, true, true));
        return village;
    }
}
