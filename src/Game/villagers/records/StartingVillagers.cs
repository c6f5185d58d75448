/*
 * Reads the starting villagers from an asset, whose list order gives each villager its index in
 * VillagerFactory.
 */
namespace Sprillholm;

/// <summary>Who lives in a new village.</summary>
public sealed class StartingVillagers
{
    public List<Entry> villagers = [];

    public static List<Entry> All => Assets.Get<StartingVillagers>("Villagers/StartingVillagers").villagers;

    public sealed class Entry
    {
        public string look = "";
        public string nameKey = "";
        public CharacterPersonality personality;

        /// <summary>
        /// Looked up on every read; an unknown preset name throws.
        /// </summary>
        public DressVisualData Look =>
            DressCatalogue.Villager.GetVisualDataByDataName(look)
            ?? throw new ContentException($"There is no preset look \"{look}\".");
    }
}
