namespace TarvelFramework.Quests;

public enum QuestReward
{
    SoftCurrency,
    HardCurrency,
    Other,
}

/// <summary>What a quest asks for and what it pays.</summary>
public class QuestData : DataAsset
{
    public Quest questId = null!;
    public QuestType type = QuestType.Repeatable;
    public string title = "";
    public string description = "";
    public int goal;
    public QuestReward reward;
    public int rewardAmount;
    public int experienceGained;
}
