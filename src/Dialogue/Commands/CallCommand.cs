namespace Sprillholm.Dialogue;

/// <summary>Runs another block and waits for it. Of several it draws one, never the same twice running.</summary>
[Keyword("call", nameof(targets))]
public sealed class CallCommand : Command
{
    public List<Block> targets = [];

    /// <summary>False starts the other block and goes on at once.</summary>
    public bool waits = true;

    Block? last;

    public override void OnEnter()
    {
        last = targets.Count == 1 ? targets[0] : Dice.Pick(targets.FindAll(block => block != last));
        if (!last.Execute(waits ? Continue : null) || !waits)
            Continue();
    }

    public override string GetSummary() => string.Join(" | ", targets.Select(block => block.Name));

    public override void GetConnectedBlocks(List<Block> blocks) => blocks.AddRange(targets);
}
