/*
 * Tells which quests may be drawn at random: QuestDatabase picks from the Repeatable ones alone.
 */
namespace TarvelFramework.Quests;

public sealed class QuestType(int id, string name) : Enumeration(id, name)
{
    public static readonly QuestType Repeatable = new(0, nameof(Repeatable));
    public static readonly QuestType Milestone = new(1, nameof(Milestone));
    public static readonly QuestType Tutorial = new(2, nameof(Tutorial));
}
