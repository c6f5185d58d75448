/*
 * Offers one answer that leads to targetBlock. On entry the command picks the dialog, opens it,
 * adds the option and moves on at once, so several in a row fill the same menu.
 */
namespace Sprillholm;

/// <summary>Adds one option to the menu.</summary>
[Keyword("menu", nameof(text), nameof(targetBlock))]
public sealed class TarvelMenu : MenuCommand
{
    [PlayerText]
    public string menuTitle = "";
    public string selectedDialog = MenuDialogTemplates.Choices;
    public int menuButton;

    string Text => SubstituteText.SubstituteVariables(text, Flowchart);

    /// <summary>
    /// A missing block counts as unvisited. Store menus use this rule too, so a change here affects
    /// both.
    /// </summary>
    public static bool Hides(bool ifVisited, Block? block, Operand<bool> anyway) =>
        (ifVisited && block?.ExecutionCount > 0) || anyway.Value;

    public override void OnEnter()
    {
        TarvelMenuDialog.Choose(setMenuDialog, selectedDialog);
        // With no active dialog the option is dropped, yet the command still continues.
        TarvelMenuDialog
            .OpenActive(menuTitle, Flowchart)
            ?.AddOption(
                Text,
                interactable.Value,
                Hides(hideIfVisited, targetBlock, hideThisOption),
                targetBlock,
                menuButton
            );
        Continue();
    }

    public override string GetSummary() =>
        targetBlock is null ? "Error: No target block selected"
        : text == "" ? "Error: No button text selected"
        : $"\"{Text}\" : {targetBlock.Name}";
}
