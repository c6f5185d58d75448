/*
 * Holds the project's collections and their keys as two parallel lists and compares them with the
 * built-in set. Entry i of Class holds the keys of the collection named at entry i of Namespace,
 * so both lists must change together. Lookups turn names into indexes, and a failed search travels
 * on as -1 until it ends in null or false. UpdateJSON merges missing built-ins into another
 * registry, and GenerateVarsFile turns this one into C# source lines.
 */
namespace Sprillholm;

/// <summary>The registry of the project's names and service keys, from which the KeysFile classes are generated.</summary>
public sealed class VarCheckerData
{
    public List<VarCheckerDataMember> Class = BuiltInKeys.Vars;
    public List<string> Namespace = BuiltInKeys.Collections;

    /// <summary>
    /// A registry once found is kept; while none is found, each read searches again.
    /// </summary>
    public static VarCheckerData? Instance => field ??= Assets.Find<VarCheckerData>("VarCheckerData");

    public string? GetStativVar(string collection, string name) =>
        Class.ElementAtOrDefault(Namespace.IndexOf(collection))?.ValueOf(name);

    public bool IsSystemCollection(int collection, out int position)
    {
        // A collection may stand at different indexes in the project and in the built-in list, so
        // the match goes by name. An index out of range gives a null name and so false.
        position = BuiltInKeys.Collections.FindIndex(name => name == Namespace.ElementAtOrDefault(collection));
        return position >= 0;
    }

    public bool IsSystemCollection(string collection, out int position) =>
        IsSystemCollection(Namespace.IndexOf(collection), out position);

    public bool IsSystemVar(int collection, int variable) => DefaultValue(collection, variable) is not null;

    public bool IsSystemVar(int collection, string variable) =>
        IsSystemVar(collection, Class.ElementAtOrDefault(collection)?.Variable.IndexOf(variable) ?? -1);

    public bool IsSystemVar(string collection, int variable) => IsSystemVar(Namespace.IndexOf(collection), variable);

    public bool IsSystemVar(string collection, string variable) => IsSystemVar(Namespace.IndexOf(collection), variable);

    /// <summary>
    /// Finds the project's key name by index, then looks that name up in the built-in collection.
    /// Null means the key is the project's own or does not exist.
    /// </summary>
    public string? DefaultValue(int collection, int variable) =>
        IsSystemCollection(collection, out var position)
            ? BuiltInKeys
                .Vars[position]
                .ValueOf(Class.ElementAtOrDefault(collection)?.Variable.ElementAtOrDefault(variable))
            : null;

    /// <summary>Adds the built-in collections and keys that the other registry lacks, and returns it as JSON.</summary>
    public string UpdateJSON(VarCheckerData other)
    {
        foreach (var (position, (collection, builtIn)) in BuiltInKeys.Collections.Zip(BuiltInKeys.Vars).Index())
        {
            if (!other.Namespace.Contains(collection))
            {
                // Going in built-in order keeps the position within the list, as earlier built-ins
                // are present by now. With built-ins A, B, C and a registry of A, C, B goes in at
                // 1.
                other.Namespace.Insert(position, collection);
                other.Class.Insert(position, builtIn);
                // The inserted entry is the complete built-in one, so there are no keys to merge.
                continue;
            }
            var member = other.Class[other.Namespace.IndexOf(collection)];
            foreach (var (index, name) in builtIn.Variable.Index().Where(key => !member.Variable.Contains(key.Item)))
            {
                member.Variable.Insert(index, name);
                member.Value.Insert(index, builtIn.Value[index]);
            }
        }
        return RecordJson.Write(other);
    }

    public List<string> GenerateVarsFile()
    {
        List<string> lines =
        [
            "//Warning: This script is generated automatically.",
            "//Any manual modifications will be overwritten.",
            "",
        ];
        foreach (var (collection, member) in Namespace.Zip(Class).Where(pair => pair.Second.Variable.Count > 0))
        {
            // Names are written bare and so must be valid C# identifiers; values are quoted.
            var constants = member.Variable.Zip(
                member.Value,
                (name, value) => $"public const string {name} = {RecordJson.Quote(value)};"
            );
            var keysClass = Block("public static class KeysFile", constants);
            lines.AddRange([.. collection == "" ? keysClass : Block($"namespace {collection}", keysClass), ""]);
        }
        return lines;
    }

    /// <summary>
    /// Nested blocks are indented once per level, so constants inside a namespace get two tabs.
    /// </summary>
    static string[] Block(string heading, IEnumerable<string> body) =>
        [heading, "{", .. body.Select(line => "\t" + line), "}"];
}
