namespace Sprillholm.Dialogue;

/// <summary>The base of commands that play a whole exchange, written as one "Speaker: text" to a line.</summary>
public abstract class ConversationCommand : Command
{
    public bool clearPrevious = true;
    public bool waitForInput = true;
    public bool fadeWhenDone = true;
    public float waitForSeconds;

    public override void OnEnter() => Run(DoConversation());

    protected abstract IEnumerable<Wait> DoConversation();
}
