/*
 * Names the kinds of deed that progress is counted under. Each needs its own id, and its name
 * becomes part of a text key, as in "DailyQuest_BuyDresses", so renaming a member changes the key.
 */
namespace TarvelFramework.Quests;

/// <summary>The deeds that quests count.</summary>
public sealed class Quest(int id, string name) : Enumeration(id, name)
{
    public static readonly Quest SendExpeditions = new(0, nameof(SendExpeditions));
    public static readonly Quest BuyDecorations = new(1, nameof(BuyDecorations));
    public static readonly Quest FindCritters = new(2, nameof(FindCritters));
    public static readonly Quest PlaceDecorations = new(3, nameof(PlaceDecorations));
    public static readonly Quest BuyDresses = new(4, nameof(BuyDresses));
    public static readonly Quest RemodelHouse = new(5, nameof(RemodelHouse));
}
