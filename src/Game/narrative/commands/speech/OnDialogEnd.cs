namespace Sprillholm;

/// <summary>Tells the game that a conversation is over, so that a shop can open or a reward be given.</summary>
[Keyword("done")]
public sealed class OnDialogEnd : Command
{
    public override Colour EditorColour => EditorColours.Village;

    public override void OnEnter()
    {
        GameManager.OnDialogueEnd?.Invoke();
        Continue();
    }

    public override string GetSummary() => "Calls an event when dialog ends";
}
