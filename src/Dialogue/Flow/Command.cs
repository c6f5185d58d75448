namespace Sprillholm.Dialogue;

/// <summary>One step of a block. A script names it by its class or <see cref="KeywordAttribute"/> and sets its public fields.</summary>
public abstract class Command
{
    public Block ParentBlock { get; internal set; } = null!;
    public Flowchart Flowchart => ParentBlock.Flowchart;

    /// <summary>Unique within its flowchart.</summary>
    public int ItemId { get; internal set; }
    public virtual Colour EditorColour => Colour.White;
    internal int Index { get; set; }

    /// <summary>Does the work. The block waits until <see cref="Continue"/> is called.</summary>
    public virtual void OnEnter() => Continue();

    /// <summary>Lets the block go on. Ignored the second time, and after a stop.</summary>
    public void Continue() => ContinueAfter(this);

    public virtual string GetSummary() => "";

    public virtual void GetConnectedBlocks(List<Block> blocks) { }

    /// <summary>What is wrong with the names it refers to, for a content check.</summary>
    public virtual IEnumerable<string> Problems() => [];

    protected void ContinueAfter(Command other) => ParentBlock.Continue(this, other.Index + 1);

    /// <summary>Runs steps on the flowchart, so that they outlive the block.</summary>
    protected Routine Run(IEnumerable<Wait> steps) => Flowchart.Run(steps);
}
