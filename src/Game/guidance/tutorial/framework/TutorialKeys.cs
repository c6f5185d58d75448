namespace Quorvath;

/// <summary>The tutorial's steps. The numbers name saved variables and must never change.</summary>
public enum TutorialKeys
{
    None = 0,
    Start = 2324,
    DecorateHouse = 1620,
    Maps = 2703,
    Expedition = 7710,
    Remodel = 6202,
    StoreTour = 5508,
    CharacterCustomization = 9915,
    VillageExpansion = 2775,
    UnlockNewVillager = 1816,
    TownName = 6769,
    End = 6786,
    Bestiary = 8847,
    Inventions = 2246,
    BigPet = 9444,

    /// <summary>Hanging a window, which the first day reaches from the furnishing step. The controller never starts it.</summary>
    PlaceWindow = 1407,
}
