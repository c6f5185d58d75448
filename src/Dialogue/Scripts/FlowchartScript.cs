/*
 * Goes over the lines twice: first to create the blocks, then to declare variables and add
 * commands. Lines above the first header go to Declare; those below go to Add, which creates a
 * command, fills its fields, appends it to the current block and links its branches. The passes
 * share the current block and line number, so each script gets a reader of its own. A
 * FormatException from any step comes out as a ContentException that names the line.
 */
namespace Sprillholm.Dialogue;

/// <summary>Fills a flowchart from its text: variables first, then blocks, each opened by "== Name".</summary>
public sealed class FlowchartScript
{
    /// <summary>
    /// Each type word with its starting value. The value's own type becomes the variable's, so 0f
    /// must stay a float.
    /// </summary>
    static readonly Dictionary<string, object> blanks = new()
    {
        ["string"] = "",
        ["int"] = 0,
        ["float"] = 0f,
        ["bool"] = false,
        ["date"] = DateTime.MinValue,
    };

    readonly Flowchart flowchart;
    readonly ValueReader values;
    readonly BranchLinker branches = new();
    Block? block;
    /// <summary>
    /// Kept up to date by every pass, because Read reports it when a line fails.
    /// </summary>
    int lineNumber;

    FlowchartScript(Flowchart flowchart) => (this.flowchart, values) = (flowchart, new(flowchart));

    /// <exception cref="ContentException">A line cannot be read, or names something that does not exist.</exception>
    public static void Read(string script, string file, Flowchart into)
    {
        var reader = new FlowchartScript(into);
        try
        {
            reader.Read(script);
        }
        catch (FormatException exception)
        {
            throw new ContentException($"{file}, line {reader.lineNumber}: {exception.Message}.");
        }
    }

    void Read(string script)
    {
        // The list is built at once, so the count stands at the faulty line if ScriptLine.Read
        // throws.
        var lines = script
            .Split('\n')
            .Select(text => ScriptLine.Read(++lineNumber, text))
            .OfType<ScriptLine>()
            .ToList();
        // Every block exists before any command is read, so that a command can name a later one.
        foreach (var line in lines.Where(line => line.Head == "=="))
        {
            lineNumber = line.Number;
            if (line.Arguments is not [var name] || flowchart.HasBlock(name.Text))
                throw new FormatException("a block needs one name of its own");
            flowchart.Blocks.Add(new(name.Text, flowchart));
        }
        foreach (var line in lines)
        {
            lineNumber = line.Number;
            if (line.Head == "==")
            {
                // Checked before the block changes, since a condition may not run on into the next
                // block. At the first header nothing is open.
                branches.CloseBlock();
                block = flowchart.FindBlock(line.Arguments[0].Text);
            }
            else if (block is null)
                Declare(line);
            else
                Add(line, block);
        }
        // No header follows the last block to check it.
        branches.CloseBlock();
    }

    void Declare(ScriptLine line)
    {
        if (!blanks.TryGetValue(line.Head, out var blank) || line.Arguments is not [var name, ..])
            throw new FormatException(
                "expected a variable, such as \"int visits = 0\", or a block, such as \"== Init\""
            );
        var variable = ValueReader.Holding(blank.GetType(), blank);
        variable.Key = name.Text;
        // An unquoted "=" is only punctuation and is passed over; a quoted one is a value.
        foreach (
            var argument in line
                .Arguments.Skip(1)
                .Where(argument => argument.Words is not [{ Text: "=", Quoted: false }])
        )
        {
            if (argument.Name is null)
                variable.Boxed = (IComparable)values.Read(variable.ValueType, argument);
            else if (argument.Name == "scope")
                variable.Scope = (VariableScope)values.Read(typeof(VariableScope), argument);
            else if (argument.Name == "saved" && flowchart.Saves.KeyOf(argument.Text) is { } key)
                (variable.Scope, variable.Key, variable.Saves) = (VariableScope.SaveManager, key, flowchart.Saves);
            else
                throw new FormatException($"there is no {argument.Name} \"{argument.Text}\"");
        }
        // Scripts keep using the declared name, even where "saved" has given the variable another
        // key.
        values.Declare(name.Text, variable);
    }

    void Add(ScriptLine line, Block to)
    {
        // "Anna:" is looked up as the character "Anna"; a head without a colon is a command's
        // name.
        var command = line.Head is [.. var speaker, ':']
            ? flowchart.CommandFor((Character)values.Read(typeof(Character), new(null, [new(speaker, false)])))
            : CommandRegistry.Create(line.Head, flowchart);
        Fill(command, line.Arguments);
        // A question stays on screen while its answers are offered.
        if (command is MenuCommand && to.Commands is [.., SayCommand question])
            question.waitForClick = question.fadeWhenDone = false;
        // Adding to the block comes first, as it sets the ParentBlock that CloseBlock names in its
        // error.
        branches.Add(to.Add(command));
    }

    void Fill(Command command, IReadOnlyList<Argument> arguments)
    {
        var type = command.GetType();
        var positional = new Queue<string>(CommandRegistry.PositionalFields(command));
        foreach (var argument in arguments)
        {
            // A bare word that names a bool field switches it on and uses up no positional field.
            if (
                argument is { Name: null, Words: [{ Quoted: false } word] }
                && type.GetField(word.Text) is { } flag
                && flag.FieldType == typeof(bool)
            )
            {
                flag.SetValue(command, true);
                continue;
            }
            // The argument's own name wins, then the next positional field; once those run out,
            // its first word must name a field.
            var name = argument.Name ?? (positional.TryDequeue(out var next) ? next : argument.Words[0].Text);
            if (type.GetField(name) is not { IsStatic: false } field)
                throw new FormatException($"{type.Name} has no \"{name}\"");
            field.SetValue(command, values.Read(command, field, argument));
        }
        // Only a command with no arguments at all is refused. "if ready" passes, and its sign and
        // value keep their defaults of "==" and true.
        if (arguments.Count == 0 && positional.Count > 0)
            throw new FormatException($"{positional.Peek()} is missing");
    }
}
