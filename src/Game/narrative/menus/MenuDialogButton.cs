/*
 * Turns a tap on a menu answer into a report and an action. ConfigMenuButton must run first: it
 * stores the configuration and the time, and hooks up the click handler. The handler packs both
 * into string parameters, raises the static onButtonPress event with them and then runs the
 * configured call.
 */
namespace Sprillholm;

/// <summary>What a configured menu button reports about its choice, and what it then does.</summary>
public sealed record MenuDialogConfiguration(
    string Cost,
    Action? Call,
    Block CommandParentBlock,
    Block DialogActionTargetBlock,
    string QuestionText
)
{
    public override string ToString() =>
        $"Cost: {Cost}, CallerBlock : {CommandParentBlock.Name}, TargetBlock : {DialogActionTargetBlock.Name}, QuestionText : {QuestionText}";
}

/// <summary>An answer in a menu. Once configured, it reports the choice and how long it took.</summary>
public class MenuDialogButton : Button
{
    public Label title = null!;
    public string menuType = "Normal";

    MenuDialogConfiguration config = null!;
    DateTime configTime;

    public static event Action<string, Flowchart, Block, StringVariablesDictionary>? onButtonPress;

    public Label Title => title;

    public virtual void ConfigMenuButton(MenuDialogConfiguration configuration)
    {
        (configTime, config) = (NTimeManager.CurrentTime, configuration);
        // Without clearing, a button configured a second time would report and act twice on one
        // tap.
        Clicked.Clear();
        Clicked.Add(MenuDialogButtonOnClick);
    }

    public virtual void MenuDialogButtonOnClick()
    {
        // An empty cost is reported as "0", and the time is cut to whole seconds, so 3.9 seconds
        // gives "3".
        var parameters = new StringVariablesDictionary
        {
            ["Type"] = menuType,
            ["Cost"] = config.Cost == "" ? "0" : config.Cost,
            ["TimeTaken"] = $"{(long)(NTimeManager.CurrentTime - configTime).TotalSeconds}",
            ["QuestionText"] = config.QuestionText,
            ["ResponseText"] = title.Text,
            ["TargetBlock"] = config.DialogActionTargetBlock.Name,
        };
        var block = config.CommandParentBlock;
        // Listeners are told before the call runs, so they see the state from before the choice
        // takes effect.
        onButtonPress?.Invoke($"Menu_{block.Name}", block.Flowchart, block, parameters);
        config.Call?.Invoke();
    }
}
