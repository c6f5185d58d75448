using System.Text.RegularExpressions;

namespace Sprillholm;

/// <summary>Helpers for the tools that author scenes and activities.</summary>
public static class NarrativeEngineUtility
{
    public static List<Type> FindSubTypesOf(Type type) =>
        [.. type.Assembly.GetTypes().Where(other => !other.IsAbstract && other.IsSubclassOf(type))];

    public static List<Type> FindSubTypesOfIncludingParent(Type type) => [type, .. FindSubTypesOf(type)];

    public static IEnumerable<T> BlanksOf<T>() =>
        FindSubTypesOf(typeof(T)).Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>The name itself if it is free, or else with the next number in brackets.</summary>
    public static string ValidateAssetName(string name, IEnumerable<string> names)
    {
        var numbered = new Regex(Regex.Escape(name) + @"\s\((\d+)\)");
        int? NumberOf(string other) =>
            numbered.Match(other) is { Success: true } match ? int.Parse(match.Groups[match.Groups.Count - 1].Value)
            : other == name ? 0
            : null;
        return names.Max(NumberOf) is { } highest ? $"{name} ({highest + 1})" : name;
    }
}

/// <summary>Where the narrative engine's own assets lie.</summary>
public static class NarrativeEnginePaths
{
    public const string ResourcesFolder = "content/data";
    public const string DataAssetFolder = "NarrativeEngine";

    public static string GetItemsDataAssetPath(eInventoryType type) => $"{DataAssetFolder}/Inventory/{type}";
}
