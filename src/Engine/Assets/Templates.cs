namespace Sprillholm.Engine;

/// <summary>The templates by resource path. A template's name is the last step of its path.</summary>
public static class Templates
{
    static readonly SortedDictionary<string, Template> byPath = new(StringComparer.Ordinal);

    public static void Register<T>(string path, Func<T> build)
        where T : ScenePart => byPath[path] = new(Path.GetFileName(path), build);

    public static Template? Find(string path) => byPath.GetValueOrDefault(path);

    public static Template Get(string path) =>
        Find(path) ?? throw new ContentException($"There is no template \"{path}\".");

    public static IReadOnlyList<Template> Under(string folder) =>
        [.. byPath.Where(entry => Assets.LiesUnder(entry.Key, folder)).Select(entry => entry.Value)];
}
