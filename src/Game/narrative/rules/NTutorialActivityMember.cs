/*
 * Ties a list of activities to a tutorial step, and GetState tells whether the step has reached
 * what executionType asks for. CheckForTutorialMembers takes the activities of the first member
 * whose state holds.
 */
namespace Sprillholm;

public enum NTutorialActivityMemberExecutionType
{
    Finished,
    Triggered,
    TriggeredAndFinished,
}

/// <summary>Activities that are forced in while a tutorial step is in some state.</summary>
public sealed class NTutorialActivityMember
{
    public List<NActivityData> activities = [];
    public TutorialKeys tutorialKey;
    public NTutorialActivityMemberExecutionType executionType =
        NTutorialActivityMemberExecutionType.TriggeredAndFinished;

    /// <summary>
    /// A key with no block in TutorialManager gives false. Under TriggeredAndFinished, a step that
    /// is triggered but not yet finished gives false too.
    /// </summary>
    public bool GetState() =>
        TutorialManager.Blocks.TryGetValue(tutorialKey, out var step)
        && executionType switch
        {
            NTutorialActivityMemberExecutionType.Finished => step.Finished,
            NTutorialActivityMemberExecutionType.Triggered => step.Triggered,
            NTutorialActivityMemberExecutionType.TriggeredAndFinished => step.Triggered && step.Finished,
            _ => false,
        };
}
