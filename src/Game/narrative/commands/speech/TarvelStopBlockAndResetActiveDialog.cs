/*
 * Stops the named block, looked up in the given flowchart or else in the command's own, and then
 * resets the writer of the character's dialog. When there is no such block the dialog is left
 * alone too, and Continue is called either way.
 */
namespace Sprillholm;

/// <summary>Stops a block, and the line that it may be in the middle of.</summary>
[Keyword("stop", nameof(blockName))]
public sealed class TarvelStopBlockAndResetActiveDialog : Command
{
    public Flowchart? flowchart;
    public string blockName = "";
    public Character? character;

    public override Colour EditorColour => EditorColours.Flow;

    Block? Target => (flowchart ?? Flowchart).FindBlock(blockName);

    public override void OnEnter()
    {
        var dialog = NarrativeAssets.GetSayDialogue(character);
        if (Target is { } block)
        {
            block.Stop();
            dialog?.writer.Reset();
        }
        Continue();
    }

    public override string GetSummary() => blockName;

    public override IEnumerable<string> Problems() => Target is null ? [$"there is no block \"{blockName}\""] : [];
}
