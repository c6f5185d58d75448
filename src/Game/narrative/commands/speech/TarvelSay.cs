/*
 * Says a line through a dialog: the show limit is checked, the run counted, the dialog settled,
 * and the finished text handed over. That text goes through variant choice, then tags, then
 * variables, so a variant may hold both. The block goes on when the dialog calls the Continue it
 * was given, or at once when the limit is reached or no dialog is found.
 */
using System.Text.RegularExpressions;

namespace Sprillholm;

/// <summary>Says one line, or one of its variants, in the speaker's dialog.</summary>
public partial class TarvelSay : SayCommand
{
    const string VariantMark = "{-}";

    /// <summary>
    /// Filled by SetLocalSayDialog on each run that passes the limit, so that step has to come
    /// before the null test in OnEnter.
    /// </summary>
    protected SayDialog? sayDialog;

    protected string FinalText => HandleVariables(HandleTextTags(StoryTextMatch(storyText)));
    protected string SummaryPrefix =>
        extendPrevious ? "EXTEND: "
        : character is null ? ""
        : $"{character.nameText}: ";

    public virtual void NewComponent(string text, Character? speaker) => (storyText, character) = (text, speaker);

    public override void OnEnter()
    {
        // Tested before the count goes up: with showCount 2, counts 0 and 1 let the line through
        // and count 2 skips it.
        if (ValidateShowAlways())
        {
            Continue();
            return;
        }
        UpdateExecCount();
        SetActiveSayDialog();
        SetLocalSayDialog();
        if (sayDialog is null)
        {
            Continue();
            return;
        }
        ConfigureSayDialog(sayDialog);
        DoSay(sayDialog);
    }

    public override string GetSummary() =>
        SummaryPrefix
        + (
            storyText.StartsWith(VariantMark, StringComparison.Ordinal)
                ? " Random say"
                : $"\"{HandleVariables(storyText)}\""
        );

    /// <summary>Whether the line has been said as often as it may be.</summary>
    protected virtual bool ValidateShowAlways() => !showAlways && executionCount >= showCount;

    protected virtual void UpdateExecCount() => executionCount++;

    /// <summary>
    /// The command's own dialog goes before the character's; with neither, the active one stays.
    /// </summary>
    protected virtual void SetActiveSayDialog() =>
        SayDialog.ActiveSayDialog = setSayDialog ?? character?.OwnSayDialog ?? SayDialog.ActiveSayDialog;

    protected virtual void SetLocalSayDialog() => sayDialog = NarrativeAssets.GetSayDialogue(character);

    protected virtual void ConfigureSayDialog(SayDialog dialog)
    {
        dialog.Object.Active = true;
        dialog.SetCharacter(character);
        dialog.SetCharacterImage(portrait);
    }

    protected virtual void DoSay(SayDialog dialog)
    {
        // Read once and kept, because each read of FinalText may pick another variant, and the
        // pacing must suit the text that is said.
        var text = FinalText;
        dialog.Object.Find<DialogPacingConfigurator>()?.ConfigurePacing(text);
        DoDialogSay(dialog, text);
    }

    /// <summary>
    /// The added mark closes the last variant, which the pattern could not match otherwise:
    /// "{-}Hi\n{-}Yo" yields "Hi\n" and "Yo\n", each with its line break.
    /// </summary>
    protected virtual string StoryTextMatch(string text) =>
        text.StartsWith(VariantMark, StringComparison.Ordinal)
            ? Dice.Pick(Variant().Matches($"{text}\n{VariantMark}")).Groups[1].Value
            : text;

    protected virtual string HandleTextTags(string text) =>
        CustomTag.Active.Aggregate(text, (tagged, tag) => tag.Apply(tagged));

    protected virtual string HandleVariables(string text) => SubstituteText.SubstituteVariables(text, Flowchart);

    protected virtual void DoDialogSay(SayDialog dialog, string text) =>
        dialog.Say(
            text,
            !extendPrevious,
            waitForClick,
            fadeWhenDone,
            stopVoiceover,
            waitForVO,
            voiceOverClip,
            Continue
        );

    /// <summary>
    /// The lookahead leaves the next mark in place to open the next variant. A variant may span
    /// several lines, since only a mark at the start of a line ends it.
    /// </summary>
    [GeneratedRegex("{-}((?:.*\n)+?(?={-}))")]
    private static partial Regex Variant();
}
