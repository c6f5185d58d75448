/*
 * Loads a script into a blank flowchart, starts its first block once the game is up, and taps
 * through the dialog that opens.
 */
namespace Sprillholm.Game.Tests;

/// <summary>Runs flowcharts that are written out in a test.</summary>
static class Scripts
{
    /// <summary>
    /// `Single` throws unless exactly one dialog is active.
    /// </summary>
    public static SayDialog Dialog => SayDialog.ActiveSayDialogs.Single();

    public static TarvelFlowchart Load(string script)
    {
        var flowchart = FlowchartFiles.Blank("Trial");
        FlowchartScript.Read(script, "trial.flow", flowchart);
        return flowchart.Spawn();
    }

    public static TarvelFlowchart Start(string script)
    {
        Bootstrapper.Execute();
        Headless.Step(2);
        var flowchart = Load(script);
        flowchart.Blocks[0].Execute();
        return flowchart;
    }

    /// <summary>
    /// An unknown variable gives an empty string, not an error.
    /// </summary>
    public static string ValueOf(this Flowchart flowchart, string variable) =>
        $"{flowchart.Variables.Find(one => one.Key == variable)}";

    public static void Tap()
    {
        // Two frames let the writer act on the tap.
        Dialog.writer.OnNextLineEvent();
        Headless.Step(2);
    }
}
