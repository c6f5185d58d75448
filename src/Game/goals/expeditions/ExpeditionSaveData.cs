namespace Sprillholm;

/// <summary>The running or last expedition: who went, and where.</summary>
public sealed class ExpeditionSaveData
{
    public List<SprillCharacterData> villagers = [];

    /// <summary>The place of the map among the owned ones; read only when no map is named.</summary>
    public int expeditionIndex;
    public string mapInventoryGuid = "";

    public MapInventoryItemData? Map => InventoryDatabase.GetItemByUniqueID(mapInventoryGuid) as MapInventoryItemData;

    public bool Includes(int villagerIndex) => villagers.Exists(villager => villager.index == villagerIndex);

    public override string ToString() => $"villagers: {string.Concat(villagers.Select(villager => villager.name))}";
}
