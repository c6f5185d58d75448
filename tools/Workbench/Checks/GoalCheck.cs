/*
 * Checks what a player can be sent to do, in three passes joined by Problems: maps, then requests,
 * then quests. Maps are tested against the furniture and dresses that depend on them, requests
 * against their texts, required item and flowchart, and quests against their text and icon.
 */
using Lexicor;
using TarvelFramework.Quests;

namespace Sprillholm.Workbench;

/// <summary>Every map can be explored, every request can be asked, read and done, and every quest read.</summary>
sealed class GoalCheck : IContentCheck
{
    /// <summary>
    /// Endings of a request's text keys: each is joined to the request's id with an underscore, as
    /// in the id followed by _Title.
    /// </summary>
    static readonly string[] Texts = ["Title", "ShortDescription", "Description", "Requirement_1"];
    /// <summary>
    /// Blocks that the flowchart of every request must have, whatever its type.
    /// </summary>
    static readonly string[] Blocks = ["Start", "Completed", "Stop"];

    public IEnumerable<string> Problems() =>
        MapInventoryItemData
            .All.SelectMany(MapProblems)
            .Concat(RequestData.All.SelectMany(RequestProblems))
            .Concat(QuestDatabase.AllQuests.OfType<SprillQuestData>().SelectMany(QuestProblems));

    // A quest's text is named after its deed, so no code names it and the check of texts that code names misses it.
    static IEnumerable<string> QuestProblems(SprillQuestData quest)
    {
        if (!Localization.KeyExist(quest.TextKey))
            yield return $"The text {quest.TextKey} is missing.";
        if (quest.icon is null)
            yield return $"The quest {quest.title} needs an icon.";
    }

    static IEnumerable<string> MapProblems(MapInventoryItemData map)
    {
        if (!Localization.KeyExist(map.NameKey) || map.Icon is null)
            yield return $"{map.DataName} needs a name and a picture.";
        if (map.PreviewItems.Length != 3)
            yield return $"{map.DataName} must preview three pieces of furniture.";
        // Days is the whole-day part of the span, so 86,399 seconds pass and 86,400 are reported.
        if (TimeSpan.FromSeconds(map.TimerInSeconds).Days > 0)
            yield return $"{map.DataName} takes a day or more, which no timer can show.";
        // Both are needed: furniture linked to the map and at least one dress that its expedition
        // can give.
        if (map.TotalItemsLinked == 0 || SprillDatabase.GetAllExpeditionDresses(map).Count == 0)
            yield return $"{map.DataName} needs a decoration set and a dress set that require it.";
    }

    static IEnumerable<string> RequestProblems(RequestData request)
    {
        // Requirement_0 is demanded just of requests that list a requirement; the same condition
        // decides below whether the required item must exist.
        string[] texts = request.ListsRequirement() ? [.. Texts, "Requirement_0"] : Texts;
        foreach (var key in texts.Select(text => $"{request.Id}_{text}").Where(key => !Localization.KeyExist(key)))
            yield return $"The text {key} is missing.";
        if (request.ListsRequirement() && request.RequiredItem is null)
            yield return $"{request.Id} is about \"{request.TypeSpecificId}\", which does not exist.";
        var flowchart = FlowchartFiles.Build(request.FlowchartPath);
        foreach (var block in Blocks.Where(block => !flowchart.HasBlock(block)))
            yield return $"{request.FlowchartPath} has no block \"{block}\".";
    }
}
