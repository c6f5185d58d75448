/*
 * Makes villager records by two routes. Starting villagers take their look, temper and name from
 * the asset entries, while later villagers and tourists go through Stranger with a drawn look,
 * temper and name. Nothing is saved here; the caller stores the record.
 */
namespace Sprillholm;

/// <summary>Makes the records of new villagers and tourists.</summary>
public static class VillagerFactory
{
    /// <summary>
    /// Added to a villager's look by hand, because DrawLook stops before the back zone.
    /// </summary>
    public const int BlankBackDress = 10106;
    public const int VillagerNames = 45;
    public const int TouristNames = 20;

    public static List<SprillCharacterData> StartingVillagers() =>
        [.. Sprillholm.StartingVillagers.All.Select(Starting)];

    // Only the villagers' own profile is drawn from: the pets' zones have the same masks.
    public static SprillCharacterData Villager(int index) =>
        Stranger(
            index,
            [.. DrawLook(DressCatalogue.Villager.GetDressDatasByTargetMask), BlankBackDress],
            $"{Dice.Below(1, VillagerNames + 1):00}"
        );

    public static SprillCharacterData Tourist(int index) =>
        Stranger(
            index,
            [.. DrawLook(AvailableDressables.ForTourists.ChoicesFor)],
            $"{Dice.Below(1, TouristNames + 1)}"
        );

    /// <summary>
    /// Select passes the entry's position as index, so only the first villager draws from the A
    /// skin colours.
    /// </summary>
    static SprillCharacterData Starting(StartingVillagers.Entry entry, int index)
    {
        var defaults = SprillTutorialController.Defaults;
        var skin = Dice.Pick(index == 0 ? defaults.villagerASkinColors : defaults.villagerBSkinColors);
        return new(
            index,
            entry.personality,
            DressVisualPersonalization.Of(entry.Look.DressDatas.Append(skin)),
            Localization.Get(entry.nameKey)
        );
    }

    /// <summary>
    /// The number's format is part of the key: a drawn 7 gives Villager_DefaultName07 for villagers
    /// but Villager_DefaultName7 for tourists.
    /// </summary>
    static SprillCharacterData Stranger(int index, List<int> look, string nameNumber) =>
        new(
            index,
            Dice.Pick(Enum.GetValues<CharacterPersonality>()),
            DressVisualPersonalization.Of(look),
            Localization.Get($"Villager_DefaultName{nameNumber}")
        );

    /// <summary>One dress for each zone but the back.</summary>
    static IEnumerable<int> DrawLook(Func<int, List<DressData>> choicesFor)
    {
        // Shifting visits one zone bit at a time; a zone without choices adds no dress.
        for (var mask = SprillLayers.skinColors; mask < SprillLayers.back; mask <<= 1)
            if (choicesFor(mask) is { Count: > 0 } choices)
                yield return Dice.Pick(choices).FullID;
    }
}
