namespace Sprillholm;

/// <summary>The order of the tutorial's steps, and their save variables.</summary>
[SaveVariables]
public static class TutorialSteps
{
    public static readonly PersistentVariable<bool> TutorialFinished = new(
        "91e28a3b-9a88-47c6-8d8c-975327751534",
        "User",
        "TutorialFinished",
        false
    );

    /// <summary>The base tutorial, in which each step needs the one before.</summary>
    public static readonly TutorialKeys[] Base =
    [
        TutorialKeys.Start,
        TutorialKeys.DecorateHouse,
        TutorialKeys.Maps,
        TutorialKeys.Expedition,
        TutorialKeys.Remodel,
        TutorialKeys.StoreTour,
        TutorialKeys.CharacterCustomization,
        TutorialKeys.VillageExpansion,
        TutorialKeys.UnlockNewVillager,
        TutorialKeys.TownName,
        TutorialKeys.End,
    ];

    static readonly TutorialKeys[] Additional = [TutorialKeys.Bestiary, TutorialKeys.Inventions, TutorialKeys.BigPet];

    static IEnumerable<IPersistentVariable> Flags =>
        Create().blocks.SelectMany(block => new[] { block.triggeredState.Variable, block.finishedState.Variable });

    /// <summary>The blocks in the order in which a player meets them, each with the step that it needs.</summary>
    static readonly (TutorialKeys key, TutorialKeys needs)[] Order =
    [
        .. Base.Take(2).Select((key, i) => (key, i == 0 ? TutorialKeys.None : Base[i - 1])),
        (TutorialKeys.PlaceWindow, TutorialKeys.DecorateHouse),
        .. Base.Skip(2).Select((key, i) => (key, Base[i + 1])),
        .. Additional.Select(key => (key, TutorialKeys.End)),
    ];

    [Resource(TutorialManager.PathInResources)]
    static TutorialManager Create() =>
        new([.. Order.Select((step, i) => new TutorialBlock(step.key, i + 1, step.needs))]);
}
