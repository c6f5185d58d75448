/*
 * Looks up quest assets and draws random repeatable ones, treating a negative amount as zero
 * because QuestManager may keep more quests than it was asked for.
 */
namespace TarvelFramework.Quests;

/// <summary>The catalogue of quests.</summary>
public static class QuestDatabase
{
    /// <summary>
    /// Loaded at the first read and then kept. Where two assets match, the lookups below return the
    /// first.
    /// </summary>
    public static IReadOnlyList<QuestData> AllQuests => field ??= Assets.Under<SprillQuestData>("Data/Quests");

    public static QuestData? GetQuestById(Quest quest) => AllQuests.FirstOrDefault(data => data.questId == quest);

    public static QuestData? GetQuestByName(string title) => AllQuests.FirstOrDefault(data => data.title == title);

    /// <summary>Distinct repeatable quests; fewer than asked for when there are no more.</summary>
    public static List<QuestData> GetRandomRepeatableQuests(
        int amount,
        IReadOnlyList<QuestData>? questsToExclude = null
    ) =>
        AllQuests
            .Where(data => data.type == QuestType.Repeatable)
            .Except(questsToExclude ?? [])
            .ToList()
            .Draw(Math.Max(0, amount));
}
