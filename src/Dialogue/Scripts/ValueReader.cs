/*
 * Converts the parsed words of a script argument into an object that fits a command's field. The
 * overload that takes a field handles the two marked kinds, player text and values modelled on
 * another field's variable, and passes the rest to the overload that takes a type. That one tries
 * plain values, lists, dictionaries and operands before it looks up a name, and the containers
 * call back into it for what they hold. A variable must be declared before an argument that names
 * it is read.
 */
using System.Collections;
using System.Reflection;

namespace Sprillholm.Dialogue;

/// <summary>Turns a script's words into the value of a command's field, looking names up in one flowchart.</summary>
sealed class ValueReader(Flowchart flowchart)
{
    /// <summary>
    /// Keys must lack a leading "$", because Named trims it before the lookup.
    /// </summary>
    readonly Dictionary<string, Variable> variables = [];

    public static Variable Holding(Type type, object value) =>
        (Variable)Activator.CreateInstance(typeof(Variable<>).MakeGenericType(type), value)!;

    public void Declare(string name, Variable variable)
    {
        // Throwing before the flowchart gets the variable keeps this dictionary and the
        // flowchart's list in step.
        if (!variables.TryAdd(name, variable))
            throw new FormatException($"the variable \"{name}\" is declared twice");
        flowchart.Variables.Add(variable);
    }

    public object Read(Command command, FieldInfo field, Argument argument)
    {
        // Several variants become one line each, marked with "{-}": the quoted texts "a" | "b"
        // give "{-}a", a line break and "{-}b".
        if (field.IsDefined(typeof(PlayerTextAttribute)))
            return argument.Words is [var only]
                ? Text(only)
                : string.Join('\n', argument.Words.Select(word => "{-}" + Text(word)));
        // A bare $name skips this branch and is read by the field's own type, while a quoted
        // "$name" counts as a literal.
        if (
            field.GetCustomAttribute<LikeVariableAttribute>() is { } like
            && argument.Words is not [{ Quoted: false, Text: ['$', ..] }]
        )
        {
            // The model comes from the command itself, so the other field must already be set. If
            // it holds a Variable<int>, the word 5 becomes a new Variable<int> holding 5.
            var model =
                command.GetType().GetField(like.Other)!.GetValue(command) as Variable
                ?? throw new FormatException($"{like.Other} must come first");
            return Holding(model.ValueType, PlainValues.Read(model.ValueType, argument.Text));
        }
        return Read(field.FieldType, argument);
    }

    public object Read(Type type, Argument argument)
    {
        if (PlainValues.Covers(type))
            return PlainValues.Read(type, argument.Text);
        if (type.IsAssignableTo(typeof(IList)))
            return List(type, argument.Words);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return Dictionary(type, argument.Words);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Operand<>))
        {
            var held = type.GenericTypeArguments[0];
            // The type read here decides which constructor runs: for Operand<int>, $gold gives an
            // operand tied to the variable, and 5 gives a constant.
            var wanted = argument.Words is [{ Quoted: false, Text: ['$', ..] }]
                ? typeof(Variable<>).MakeGenericType(held)
                : held;
            return Activator.CreateInstance(type, Read(wanted, argument))!;
        }
        var words = argument.Words.Select(word => word.Text).ToList();
        var found = Named(type, words[0]) ?? flowchart.ReadValue(type, words);
        // This check also catches null and a variable that exists but holds another type.
        return type.IsInstanceOfType(found)
            ? found
            : throw new FormatException($"there is no {Noun(type)} \"{string.Join(", ", words)}\"");
    }

    static string Noun(Type type) =>
        type == typeof(Character) ? "speaker"
        : type.IsGenericType ? $"{type.GenericTypeArguments[0].Name} variable"
        : type.Name.ToLowerInvariant();

    object? Named(Type type, string name) =>
        type == typeof(Block) ? flowchart.FindBlock(name)
        : type == typeof(Character) ? flowchart.FindCharacter(name)
        : type == typeof(Sprite) ? Sprite.Find(name)
        : type == typeof(SoundClip) ? SoundClip.Find(name)
        : type.IsAssignableTo(typeof(Variable)) ? variables.GetValueOrDefault(name.TrimStart('$'))
        : null;

    string Text(Word word)
    {
        if (word.Quoted)
            return word.Text;
        // The bare word greeting is recorded as a key and becomes "{%greeting}".
        flowchart.TextKeys.Add(word.Text);
        return $"{{%{word.Text}}}";
    }

    IList List(Type type, IReadOnlyList<Word> words)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var word in words)
            list.Add(Read(type.GenericTypeArguments[0], new(null, [word])));
        return list;
    }

    IDictionary Dictionary(Type type, IReadOnlyList<Word> words)
    {
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        // Taken from the interface, so a dictionary subclass without type arguments of its own
        // works too.
        var held = type.GetInterface(typeof(IDictionary<,>).Name)!.GenericTypeArguments[1];
        foreach (var word in words)
        {
            // Only the first colon splits, so a:b:c gives the name a and the value b:c. If a name
            // is repeated, its last value stays.
            if (word.Text.Split(':', 2) is not [var name, var value])
                throw new FormatException($"expected name:value, not \"{word.Text}\"");
            entries[name] = Read(held, new(null, [word with { Text = value }]));
        }
        return entries;
    }
}
