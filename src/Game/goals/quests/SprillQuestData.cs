namespace Sprillholm;

/// <summary>Where a quest's "Go" button leads.</summary>
public enum QuestHint
{
    GoToStore,
    GoToEditMode,
    GoToCharacterCustomization,
    GoToTownCustomization,
    GoToBestiary,
    GoToExpedition,
    GoToClothesStore,
    GoToWallpapers,
}

/// <summary>A quest as the daily quests screen shows it.</summary>
public sealed class SprillQuestData : QuestData
{
    public Currency currencyType;
    public QuestHint hint;
    public Sprite icon = null!;

    public string TextKey => "DailyQuest_" + questId.Name;
}
