/*
 * Finds an actor in the current narrative scene, stages it and speaks the line through TarvelSay.
 * OnEnter only starts Speak, which waits, checks that the block still runs and then calls the base
 * OnEnter. If no actor is found, the line is spoken without staging. With autoFill on, the
 * localization key inside the text also leads to the columns that name the actor, pose and face.
 */
using System.Text.RegularExpressions;

namespace Sprillholm;

/// <summary>Says a line through an actor of the narrative scene, who is first placed and posed.</summary>
public sealed partial class TarvelActorSay : TarvelSay
{
    const float NarratorSeconds = 0.5f;

    public CallActorMode callActorMode;
    public NActivityData? actorActivity;

    /// <summary>Holds an activity id; it also stands in when no other way finds an actor.</summary>
    public Variable<int>? actorIdVariable;

    /// <summary>Takes the actor, pose and face from the columns "ActorID", "POSE" and "EMOTION" of the line's text.</summary>
    public bool autoFill;
    public PointerSide triggerFeeling;
    public bool waitForChange = true;
    public float textWaitTime;
    public string customDialogName = "";
    public Variable<string>? defaultNameVariable;
    public Variable<string>? userNameVariable;

    public static event Action? onActorSay;

    public enum CallActorMode
    {
        ManualId,
        ByVariable,
    }

    public enum PointerSide
    {
        none,
        left,
        right,
        center,
    }

    /// <summary>
    /// Red marks a key that localization lacks, and it takes precedence over the auto-fill colour.
    /// </summary>
    public override Colour EditorColour =>
        TextKey is { } key && !Localization.KeyExist(key) ? new(1, 0, 0)
        : autoFill ? EditorColours.AutoFilled
        : EditorColours.Service;

    /// <summary>
    /// Only the first token counts: "{%intro_1} Hello" gives "intro_1", and text without such a
    /// token gives null.
    /// </summary>
    string? TextKey => KeyToken().Match(storyText) is { Success: true } token ? token.Groups[1].Value : null;

    public override void OnEnter()
    {
        var actor = FindActor() as NActorActivityController;
        if (actor is not null)
            Stage(actor);
        Run(Speak(actor));
        // Raised once Speak has been started, not when the line is over.
        onActorSay?.Invoke();
    }

    public override string GetSummary() =>
        $"{(autoFill ? "Auto " : "")}{SummaryPrefix}\"{HandleVariables(storyText)}\"";

    protected override void SetLocalSayDialog() =>
        sayDialog =
            customDialogName == ""
                ? NarrativeAssets.GetSayDialogue(character)
                : NarrativeAssets.GetSayDialogue(customDialogName);

    [GeneratedRegex("{%([^ {}:]+)}")]
    private static partial Regex KeyToken();

    /// <summary>
    /// An empty cell counts as null, so that callers can fall back with "??".
    /// </summary>
    string? Column(string name) =>
        autoFill && TextKey is { } key && Localization.GetCommand(key, name) is { Length: > 0 } cell ? cell : null;

    NActivityController? FindActor()
    {
        static NActivityController? InScene(int? id) =>
            id is null ? null : NSceneManager.CurrentScene?.GetGeneratedActivityControllerById(id.Value);
        // With autoFill on, an "ActorID" of "12" gives 12, while an empty or unreadable cell gives
        // null without trying actorActivity.
        var named =
            callActorMode == CallActorMode.ByVariable ? null
            : int.TryParse(Column("ActorID"), out var filled) ? filled
            : autoFill ? null
            : actorActivity?.id;
        // The variable is also tried when the named activity has no controller in the scene.
        return InScene(named) ?? InScene(actorIdVariable?.Value);
    }

    IEnumerable<Wait> Speak(NActorActivityController? actor)
    {
        // Read before the wait and before this line opens its own dialog. A textWaitTime of 0.2
        // after a narrator becomes 0.7 seconds.
        var afterNarrator = SayDialog.ActiveSayDialog?.Object.Name.Contains("Narrator") == true;
        yield return Wait.Seconds(textWaitTime + (afterNarrator ? NarratorSeconds : 0));
        // The block may have been stopped during the wait, and then the line must not appear.
        if (!ParentBlock.IsExecuting)
            yield break;
        base.OnEnter();
        if (waitForChange)
            yield return Wait.Frames(2);
        // The dialog may be gone after the two frames, so it is checked only now.
        if (sayDialog is TarvelSayDialog { IsLive: true } dialog)
            Style(dialog, actor);
    }

    void Style(TarvelSayDialog dialog, NActorActivityController? actor)
    {
        dialog.SetNameBackgroundColor(actor?.characterNarrativeColor);
        // The member's name is passed as text, so renaming a PointerSide member changes what the
        // dialog receives.
        dialog.SetDialogSide($"{triggerFeeling}");
        // A user name that is empty gives way to the default variable. With neither, the dialog
        // keeps the name it has.
        if ((userNameVariable is { Value.Length: > 0 } ? userNameVariable : defaultNameVariable) is { } name)
            dialog.SetCharacterName(name.Value, character?.nameColor ?? Colour.White);
    }
}
