/*
 * Finds the cheat methods once, on first use, and offers them as folders by class or as one
 * MethodUIElement each.
 */
namespace Sprillholm;

/// <summary>Lists the cheat classes and their methods, to be run with typed arguments.</summary>
public sealed class GodModeMethodsCheatsUISection() : BrowsingSection("Methods")
{
    static CheatMethodInfo[] methods => field ??= CheatMethodInvoker.GetAllCheatMethods();

    /// <summary>
    /// Without an open group, a filter searches the methods of all classes; within one, only that
    /// class. An empty filter matches every name.
    /// </summary>
    protected override IEnumerable<ScenePart> Rows(string filter) =>
        OpenGroup is null && filter == ""
            ? methods
                .Select(method => method.ClassName)
                .Distinct()
                .Select(group => QaUi.Folder(group, () => Open(group)))
            : methods
                .Where(method => OpenGroup is null || method.ClassName == OpenGroup)
                .Where(method => method.MethodName.Contains(filter, StringComparison.OrdinalIgnoreCase))
                .Select(method => new MethodUIElement(method));
}
