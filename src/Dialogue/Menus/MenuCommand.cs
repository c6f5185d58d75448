namespace Sprillholm.Dialogue;

/// <summary>The base of commands that add one option to a menu and let the block go on.</summary>
public abstract class MenuCommand : Command
{
    [PlayerText]
    public string text = "";
    public string description = "";
    public Block? targetBlock;
    public bool hideIfVisited;
    public Operand<bool> interactable = true;
    public MenuDialog? setMenuDialog;
    public Operand<bool> hideThisOption = false;

    public override void GetConnectedBlocks(List<Block> blocks)
    {
        if (targetBlock is not null)
            blocks.Add(targetBlock);
    }

    public override IEnumerable<string> Problems() => targetBlock is null ? [$"the option {text} leads nowhere"] : [];
}
