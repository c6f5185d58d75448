/*
 * Finds the activity's object in the village and starts the exit animation of its
 * CharacterInteractionController. The base class continues the block straight after the call.
 */
namespace Sprillholm;

/// <summary>Sees a visitor off.</summary>
[Keyword("exit", nameof(activityId))]
public sealed class CallActivityExit : ActivityCommand
{
    public override Colour EditorColour => EditorColours.Village;

    public override string GetSummary() => "Finds an activity and calls its ExitAnimation";

    protected override void Apply(NActivityData activity)
    {
        // The pattern fails both when the activity is not found and when its object has no such
        // controller, so the error below covers either case.
        if (
            VillageSceneManagers.Activities.FindActivity(activityId)?.Object.Find<CharacterInteractionController>() is
            { } visitor
        )
            visitor.ExitAnimation();
        else
            Log.Error(
                $"<color=lime>Activity with id {activityId} is not of type CharacterInteractionController</color>"
            );
    }
}
