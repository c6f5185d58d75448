namespace Sprillholm;

/// <summary>Everything that is saved of the village: its name, who lives there and its houses.</summary>
public class VillageData
{
    public string townName = "";
    public List<SprillCharacterData> villagers = [];

    /// <summary>The tourist waiting to be adopted; at most one.</summary>
    public List<SprillCharacterData> tourist = [];
    public TarvelSerializableDictionary<string, HouseData> houses = [];
}
