namespace Quorvath.TarvelFramework;

// Global variables live in memory only: they are never saved, and a restore leaves them alone.
public static partial class SaveManager
{
    static readonly Dictionary<string, object?> GlobalVars = [];

    public static void SetGlobalVar<T>(string name, T value) => GlobalVars[name] = value;

    public static T GetGlobalVar<T>(string name, T defaultValue) =>
        GlobalVars.GetValueOrDefault(name) is T value ? value : defaultValue;

    public static string? GetStringGlobalVar(string name) =>
        GlobalVars.GetValueOrDefault(name) is { } value ? Convert.ToString(value, StoreCulture.Culture) : null;

    public static Type? GetGlobalType(string name) => GlobalVars.GetValueOrDefault(name)?.GetType();

    public static bool ExistVar(string name) => GlobalVars.ContainsKey(name);
}
