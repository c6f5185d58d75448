/*
 * Follows the references that activities and speakers hold and reports those that lead nowhere.
 * Problems takes the activities first and the speakers after them, and the element type picks the
 * ProblemsOf overload. The overload for activities yields sentence endings, which Problems
 * completes with the activity's name; the one for speakers yields whole messages.
 */
using Lexicor;

namespace Sprillholm.Workbench;

/// <summary>Every activity can be found by its id, built and talked to, and every speaker has a name and a player.</summary>
sealed class ActivityCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        NActivityDatabase
            .GetAllActivities()
            .SelectMany(activity =>
                ProblemsOf(activity).Select(problem => $"Activity {activity.FullDataName} {problem}")
            )
            .Concat(CharactersAssetRecord.GetTarvelAssets().SelectMany(ProblemsOf));

    static IEnumerable<string> ProblemsOf(NActivityData activity)
    {
        // A lookup gives back one activity, so when two share an id, at least one of them gets the
        // other back and is reported.
        if (NActivityDatabase.GetActivityById(activity.id) != activity)
            yield return "has an id that is taken, or that belongs to another scene";
        // Furnish is run for its side effects: an error while the template is being filled counts
        // as a problem of this check.
        if (activity.ActivityController is not { } template)
            yield return $"names the missing template \"{activity.controllerTemplatePath}\"";
        else
            template.Furnish?.Invoke(activity);
        var rules = activity.exclusions;
        foreach (var condition in rules.requiredSMVariables.Concat(rules.optionalSMVariables))
            if (NActivitySMVariable.GetSaveManagerVariable(condition.variableGUID, out _) is null)
                yield return $"tests the unknown variable \"{condition.variableGUID}\"";
        // Reading ItemData makes the lookup happen; the value is dropped, since an error on the
        // way is what matters.
        foreach (var item in rules.excludedItems.Concat(rules.requiredItems).Concat(rules.consumableItems))
            _ = item.ItemData;
        foreach (var id in activity.look.dresses.Where(id => SprillDatabase.GetDressByFullID(id) is null))
            yield return $"wears the unknown dress {id}";
        if (activity is not NCharacterActivityData cast)
            yield break;
        _ = cast.Characters;
        // A flowchart that is not found gives null, which is not true either, so one test covers
        // both a missing flowchart and a missing Init block.
        if (
            cast.flowchartId != ""
            && NarrativeAssets.GetActiveFlowchart(cast.flowchartId)?.HasBlock(NInteractionController.InitBlock) != true
        )
            yield return $"needs a flowchart \"{cast.flowchartId}\" with an Init block";
    }

    static IEnumerable<string> ProblemsOf(TarvelCharacter speaker)
    {
        if (
            speaker.playedBy is CharacterDialogueType.Activity or CharacterDialogueType.NPC
            && !Localization.KeyExist(speaker.NameKey)
        )
            yield return $"There is no text \"{speaker.NameKey}\"";
        if (
            speaker.playedBy is CharacterDialogueType.Activity
            && NActivityDatabase.GetActivityById(speaker.activityId) is null
        )
            yield return $"{speaker.nameText} is played by the unknown activity {speaker.activityId}";
        if (speaker.sayDialog != "" && speaker.OwnSayDialog is null)
            yield return $"{speaker.nameText} names the unknown say dialog \"{speaker.sayDialog}\"";
    }
}
