namespace Sprillholm;

/// <summary>Loads a balance sheet from "sheets/Name.csv" and from every CSV file in the folder "sheets/Name".</summary>
public static class Sheets
{
    static readonly Dictionary<Type, ISheet> Loaded = [];

    /// <summary>The same instance on every call.</summary>
    public static T Load<T>()
        where T : ISheet, new() => (T)Load(typeof(T));

    public static ISheet Load(Type type)
    {
        if (Loaded.TryGetValue(type, out var sheet))
            return sheet;
        sheet = (ISheet)Activator.CreateInstance(type)!;
        foreach (var file in ContentFolder.Files($"sheets/{type.Name}", "*.csv").Prepend($"sheets/{type.Name}.csv"))
            if (ContentFolder.ReadText(file) is { } text)
                sheet.AddRows(new SheetFile(file, text));
        return Loaded[type] = sheet;
    }
}
