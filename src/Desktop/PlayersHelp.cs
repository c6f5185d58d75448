using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;

namespace Sprillholm.Desktop;

/// <summary>
/// Help that fits a terminal of 80 columns: the player's options in the table, and the developers' ones after it
/// under a heading of their own, so that a long list of their values does not widen the player's table.
/// </summary>
public static class PlayersHelp
{
    public const int Width = 80;
    public const string DevelopersHeading = "Developers' options:";
    const string Indent = "  ";

    /// <param name="developers">Each developers' option, with the values it takes (none for any value).</param>
    public static void Fit(RootCommand command, params (Option Option, string[] Values)[] developers)
    {
        foreach (var (option, _) in developers)
            option.Hidden = true;
        var helpOption = command.Options.OfType<HelpOption>().Single();
        var table = (HelpAction)helpOption.Action!;
        table.MaxWidth = Width;
        helpOption.Action = new Help(table, developers);
    }

    sealed class Help(HelpAction table, (Option Option, string[] Values)[] developers) : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            table.Invoke(parseResult);
            WriteDevelopers(parseResult.InvocationConfiguration.Output, developers);
            return 0;
        }
    }

    static void WriteDevelopers(TextWriter output, (Option Option, string[] Values)[] developers)
    {
        output.WriteLine(DevelopersHeading);
        foreach (var (option, values) in developers)
        {
            var words = option.Description ?? "";
            if (values.Length > 0)
                words += " One of " + string.Join(", ", values) + ".";
            output.WriteLine(Indent + option.Name + (values.Length > 0 ? " <NAME>" : ""));
            foreach (var line in Wrap(words, Width - 2 * Indent.Length))
                output.WriteLine(Indent + Indent + line);
        }
    }

    static IEnumerable<string> Wrap(string text, int width)
    {
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                yield return line;
                line = "";
            }
            line = line.Length == 0 ? word : line + " " + word;
        }
        if (line.Length > 0)
            yield return line;
    }
}
