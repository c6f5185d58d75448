namespace Sprillholm.Engine;

/// <summary>
/// Assets by resource path: made by a <see cref="ResourceAttribute"/> method, or read from "content/data/PATH.json" (a
/// string from "PATH.txt"). Each load of a path gives the same instance.
/// </summary>
public static class Assets
{
    static readonly Dictionary<string, (Type Type, Func<object> Make)> makers = [];
    static readonly Dictionary<string, object> loaded = [];

    /// <summary>Provides an asset from code, in place of whatever the path held.</summary>
    public static void Register<T>(string path, Func<T> make)
        where T : class => Register(path, typeof(T), make);

    public static T? Find<T>(string path)
        where T : class => Find(path, typeof(T)) as T;

    public static T Get<T>(string path)
        where T : class => Find<T>(path) ?? throw new ContentException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Every asset at any depth under a folder, in ordinal order of path. Its files must all be of this type.</summary>
    public static IReadOnlyList<T> Under<T>(string folder)
        where T : class
    {
        var files = ContentFolder
            .Files($"data/{folder}", "*.json")
            .Select(file => file["data/".Length..^".json".Length]);
        var made = makers.Where(maker => LiesUnder(maker.Key, folder) && maker.Value.Type.IsAssignableTo(typeof(T)));
        return
        [
            .. files.Union(made.Select(maker => maker.Key)).Order(StringComparer.Ordinal).Select(Find<T>).OfType<T>(),
        ];
    }

    internal static bool LiesUnder(string path, string folder) =>
        folder == "" || path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal);

    internal static void Register(string path, Type type, Func<object> make)
    {
        makers[path] = (type, make);
        loaded.Remove(path);
    }

    internal static object? Find(string path, Type type)
    {
        if (loaded.TryGetValue(path, out var asset))
            return asset;
        if (makers.TryGetValue(path, out var maker))
            return Keep(path, maker.Make());
        if (type == typeof(string))
            return ContentFolder.ReadText($"data/{path}.txt") is { } text ? Keep(path, text) : null;
        var file = $"data/{path}.json";
        // Kept before it is filled, so that assets can refer to each other in circles.
        return ContentFolder.ReadText(file) is { } json
            ? RecordJson.ReadContent(json, type, file, made => Keep(path, made))
            : null;
    }

    static object Keep(string path, object asset)
    {
        if (asset is DataAsset named)
            named.AssetPath = path;
        return loaded[path] = asset;
    }
}
