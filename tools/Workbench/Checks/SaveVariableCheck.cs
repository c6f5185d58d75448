/*
 * Checks the declared save variables against each other and against the places that use them.
 * Problems looks for repeated paths, shared ids and stray colons, then adds the findings on static
 * handles, which are read by reflection, and on addresses written in files. UndeclaredIn does the
 * text search for one string and can be called by itself; UndeclaredInFile feeds it a file without
 * its comment lines.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Quorvath.TarvelFramework;

namespace Sprillholm.Workbench;

/// <summary>Every save variable that code or content names is declared, and only once.</summary>
public sealed partial class SaveVariableCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var variables = SaveManager.SaveScritableFile.Variables;
        // Paths are made distinct before ids are grouped, so one variable declared twice is not
        // also reported as sharing its id. A path may hold one colon, the mark that separates the
        // parts of an address, so a second must be inside a name.
        return
        [
            .. variables
                .GroupBy(variable => variable.FullPath)
                .Where(same => same.Count() > 1)
                .Select(same => $"{same.Key} is declared twice."),
            .. variables
                .DistinctBy(variable => variable.FullPath)
                .GroupBy(variable => variable.IdVariable)
                .Where(same => same.Count() > 1)
                .Select(same => $"{string.Join(" and ", same.Select(variable => variable.FullPath))} share a GUID."),
            .. variables
                .Where(variable => variable.FullPath.Count(':') > 1)
                .Select(variable => $"{variable.FullPath} has a colon in a name."),
            .. UndeclaredHandles(),
            .. new[] { "../src/Game", "text", "dialogue" }
                .SelectMany(folder => ContentFolder.Files(folder, "*"))
                .SelectMany(UndeclaredInFile),
        ];
    }

    /// <summary>The undeclared addresses that a text spells out, in a call of the save store or as a {$...} form.</summary>
    public static IEnumerable<string> UndeclaredIn(string text) =>
        Mention()
            .Matches(text)
            .Select(match => string.Join(':', match.Groups["address"].Captures.Select(capture => capture.Value)))
            .Where(address => !SaveManager.ExistPersistentVariable(address));

    /// <summary>
    /// Comment lines are removed first, so an address that only a comment mentions is not reported.
    /// </summary>
    static IEnumerable<string> UndeclaredInFile(string file) =>
        UndeclaredIn(Comment().Replace(ContentFolder.ReadText(file)!, ""))
            .Select(address => $"{file} names {address}, which nobody declares.");

    /// <summary>
    /// Open generic types are left out because their static fields cannot be read without type
    /// arguments. An id that the store doesn't know gives null, which differs from any real type
    /// id, so missing variables and wrongly typed ones are both caught.
    /// </summary>
    static IEnumerable<string> UndeclaredHandles() =>
        from type in typeof(SaveManager).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where member.FieldType.IsAssignableTo(typeof(IPersistentVariable))
        let variable = (member.GetValue(null) as IPersistentVariable)?.Define()
        where
            variable is not null
            && SaveManager.GetPersistentVariableBase(variable.IdVariable)?.IdType != variable.IdType
        select $"{type.Name}.{member.Name} is a handle to {variable.FullPath}, which no [SaveVariables] class declares with that type.";

    /// <summary>
    /// Matches only lines that hold nothing but a comment; one that follows code on its line stays
    /// in the text.
    /// </summary>
    [GeneratedRegex(@"^\s*//.*$", RegexOptions.Multiline)]
    private static partial Regex Comment();

    /// <summary>
    /// An address is "Shop:Visits" in one string, a 36-character id, or two strings. For the
    /// arguments "Shop", "Visits" the group captures twice, and UndeclaredIn joins the captures to
    /// Shop:Visits. In braces it needs a colon or a full id, so a numbered placeholder such as {$0}
    /// is not taken for one.
    /// </summary>
    [GeneratedRegex(
        """
            [GS]etPersistentVariable(Base)?(<[^(]*>)?\(\s*
                ( "(?<address>[^":]+:[^"]+|[0-9a-f-]{36})"\s*[,)]
                | "(?<address>[^":]+)"\s*,\s*"(?<address>[^"]+)"\s*[,)] )
            | \{\$(?<address>\w[^:{}"\n]*:[^{}"\n]+|[0-9a-f-]{36})\}
            """,
        RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture
    )]
    private static partial Regex Mention();
}
