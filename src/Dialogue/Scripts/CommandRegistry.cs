/*
 * Finds command classes by reflection and creates them by name for FlowchartScript, which then
 * fills their fields, giving unnamed arguments to the fields that PositionalFields lists, in that
 * order.
 */
using System.Reflection;

namespace Sprillholm.Dialogue;

/// <summary>The commands that scripts can name: this package's, and those of the game that a flowchart belongs to.</summary>
static class CommandRegistry
{
    /// <summary>
    /// Filled on the first command that a game's script creates, so that its assemblies are scanned
    /// once.
    /// </summary>
    static readonly Dictionary<Assembly, Dictionary<string, Type>> byGame = [];

    public static Command Create(string name, Flowchart flowchart)
    {
        var game = flowchart.GetType().Assembly;
        if (!byGame.TryGetValue(game, out var types))
            byGame[game] = types = Gather(typeof(Command).Assembly, game);
        return types.TryGetValue(name, out var type)
            ? (Command)Activator.CreateInstance(type)!
            : throw new FormatException($"there is no command \"{name}\"");
    }

    public static IReadOnlyList<string> PositionalFields(Command command) =>
        command.GetType().GetCustomAttribute<KeywordAttribute>()?.Positional
        ?? (command is SayCommand ? [nameof(SayCommand.storyText)] : []);

    /// <summary>
    /// IfCommand is entered as both "IfCommand" and "if". The game's assembly comes last, so its
    /// command replaces one of the package's with the same name.
    /// </summary>
    static Dictionary<string, Type> Gather(params Assembly[] assemblies)
    {
        Dictionary<string, Type> types = [];
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
            if (!type.IsAbstract && type.IsSubclassOf(typeof(Command)))
                types[type.Name] = types[type.GetCustomAttribute<KeywordAttribute>()?.Word ?? type.Name] = type;
        return types;
    }
}
