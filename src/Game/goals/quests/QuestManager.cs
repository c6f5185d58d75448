namespace TarvelFramework.Quests;

/// <summary>Takes the features' reports of progress.</summary>
public sealed class QuestManager : Component
{
    public delegate void QuestDelegate(Quest quest);

    public static QuestDelegate? OnRepeatableQuestComplete { get; set; }
    public static QuestDelegate? OnRepeatableQuestProgressed { get; set; }

    public void UpdateQuestProgress(Quest questToUpdate, int progressToAdd) =>
        Log.Info($"[ QuestManager ] {questToUpdate} +{progressToAdd}");

    public void GenerateNewRepeatableQuests(int amount) => Log.Info($"[ QuestManager ] {amount} new quests");
}
