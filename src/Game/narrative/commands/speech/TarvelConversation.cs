/*
 * Hands one text, with its variables substituted, to a ConversationManager that takes over the
 * command's own options. The block continues only once the wait on that playback is over.
 */
namespace Sprillholm;

/// <summary>Plays a whole exchange from one text.</summary>
[Keyword(null, nameof(conversationsTexts))]
public sealed class TarvelConversation : ConversationCommand
{
    [PlayerText]
    public string conversationsTexts = "";

    string Text => SubstituteText.SubstituteVariables(conversationsTexts, Flowchart);

    public override string GetSummary() => "\"" + Text;

    protected override IEnumerable<Wait> DoConversation()
    {
        var manager = new ConversationManager(Flowchart)
        {
            ClearPrev = clearPrevious,
            WaitForInput = waitForInput,
            FadeDone = fadeWhenDone,
            WaitForSeconds = waitForSeconds,
        };
        yield return Wait.For(manager.Play(Text));
        Continue();
    }
}
