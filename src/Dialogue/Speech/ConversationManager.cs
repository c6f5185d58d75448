/*
 * Plays a conversation as a routine that hands one non-empty line at a time to the dialog the
 * flowchart picks for the speaker, and goes on once that dialog reports the line done.
 */
namespace Sprillholm.Dialogue;

/// <summary>Says a text line by line. A line that does not begin with a known "Speaker:" is the last speaker's.</summary>
public sealed class ConversationManager(Flowchart flowchart)
{
    public bool ClearPrev { get; set; } = true;
    public bool WaitForInput { get; set; } = true;
    public bool FadeDone { get; set; } = true;
    public float WaitForSeconds { get; set; }

    public IEnumerable<Wait> Play(string conversation)
    {
        Character? speaker = null;
        foreach (
            var line in conversation.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        )
        {
            var text = line;
            // An unknown name is not split off: without a character called Note, "Note: run" is
            // said whole by the last speaker.
            if (
                line.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var words]
                && flowchart.FindCharacter(name) is { } named
            )
                (speaker, text) = (named, words);
            // Without a dialog the remaining lines are dropped too.
            if (flowchart.SayDialogFor(speaker) is not { } dialog)
                yield break;
            var said = false;
            dialog.Object.Active = true;
            dialog.SetCharacter(speaker);
            dialog.Say(text, ClearPrev, WaitForInput, FadeDone, true, false, null, () => said = true);
            yield return Wait.Until(() => said);
            if (WaitForSeconds > 0)
                yield return Wait.Seconds(WaitForSeconds);
        }
    }
}
