/*
 * Hands out scene instances of narrative assets by key. A getter first asks Living for an instance
 * that still exists; failing that, it consults the matching asset record, spawns a copy and stores
 * it in a static dictionary under the key that was asked for. Say and menu dialogs that their
 * record does not know fall back to a default template. The dictionaries outlive the objects in
 * them, so their entries must be checked before use.
 */
namespace Sprillholm;

/// <summary>Makes one instance of each flowchart, character and dialog on first use, and keeps it for the scene.</summary>
public static class NarrativeAssets
{
    public const string flowchartRecordName = "FlowchartRecord";
    public const string characterRecordName = "CharactersRecord";
    public const string sayDialogRecordName = "SayDialogRecord";
    public const string menuDialogRecordName = "MenuDialogRecord";
    public const string DefaultSay = "_DefaultSay_";

    /// <summary>The flowchart of the activity that was tapped last.</summary>
    public static Flowchart? lastFlowChart;

    static readonly Dictionary<string, TarvelFlowchart> activeFlowcharts = [];
    static readonly Dictionary<string, TarvelCharacter> activeCharacters = [];
    static readonly Dictionary<string, SayDialog> activeDialogs = [];
    static readonly Dictionary<string, MenuDialog> activeMenuDialogs = [];

    public static FlowchartAssetRecord Flowcharts => Assets.Get<FlowchartAssetRecord>(FlowchartAssetRecord.Route);
    public static CharactersAssetRecord Characters => Assets.Get<CharactersAssetRecord>(CharactersAssetRecord.Route);
    public static SayDialogAssetRecord Dialogs => Assets.Get<SayDialogAssetRecord>(SayDialogAssetRecord.Route);
    public static TarvelMenuAssetRecord Menus => Assets.Get<TarvelMenuAssetRecord>(TarvelMenuAssetRecord.Route);

    /// <summary>
    /// The record yields a blank, and its ResourcePath is what Spawn needs to read the script. An
    /// unknown key gives null and stores nothing, so it is looked up again next time.
    /// </summary>
    public static TarvelFlowchart? GetActiveFlowchart(string key) =>
        Living(activeFlowcharts, key)
        ?? (
            Flowcharts.GetAssetByKey(key) is TarvelFlowchart blank
                ? activeFlowcharts[key] = FlowchartFiles.Spawn(blank.ResourcePath)
                : null
        );

    /// <summary>
    /// The record's original is copied before it is spawned, so the scene does not hold the shared
    /// entry itself.
    /// </summary>
    public static TarvelCharacter? GetCharacter(string key) =>
        Living(activeCharacters, key)
        ?? (Characters.Find(key) is { } original ? activeCharacters[key] = original.Copy().Spawn() : null);

    public static SayDialog? GetSayDialogue(string key) =>
        Living(activeDialogs, key)
        ?? (
            Dialogs.ContainsKey(key)
                ? activeDialogs[key] = Templates.Get($"{SayDialogAssetRecord.Folder}/{key}").Spawn<SayDialog>()
                : GetDefault(key)
        );

    /// <summary>The speaker's own dialog, or the usual one.</summary>
    public static SayDialog? GetSayDialogue(Character? speaker) =>
        GetSayDialogue(speaker?.OwnSayDialog?.Object.Name ?? DefaultSay);

    /// <summary>
    /// Makes a new instance without looking for a living one; GetSayDialogue does that check first.
    /// The instance is stored under the given key, so two unknown keys get two separate dialogs
    /// from one template.
    /// </summary>
    public static SayDialog? GetDefault(string key) => FromDefaultTemplate(activeDialogs, key, "SayDialog");

    public static MenuDialog? GetMenuDialog(string key) =>
        Living(activeMenuDialogs, key)
        ?? (
            Menus.ContainsKey(key)
                ? activeMenuDialogs[key] = Templates.Get($"{TarvelMenuAssetRecord.Folder}/{key}").Spawn<MenuDialog>()
                : GetDefaultMenuDialog(key)
        );

    public static MenuDialog? GetDefaultMenuDialog(string key) =>
        FromDefaultTemplate(activeMenuDialogs, key, "MenuDialog");

    public static List<string> GetDialogNames() => Dialogs.GetAssets().ConvertAll(dialog => dialog.Object.Name);

    public static void AssignLastFlowchart(Flowchart? flowchart) => lastFlowChart = flowchart;

    public static void StopAllBlocksInLastFlowcharts()
    {
        if (lastFlowChart.Exists())
            foreach (var flowchart in lastFlowChart.Object.AllBelow<Flowchart>())
                flowchart.StopAllBlocks();
        // Cleared even if the flowchart has already gone, so a second call does nothing until
        // another is assigned.
        lastFlowChart = null;
    }

    public static void ResetAllActiveSayDialogs()
    {
        foreach (var dialog in activeDialogs.Values.Where(dialog => dialog.Exists()))
            dialog.writer.Reset();
    }

    public static void CleanSceneNarrativeAssets()
    {
        DestroyAll(activeFlowcharts);
        DestroyAll(activeDialogs);
        DestroyAll(activeMenuDialogs);
    }

    /// <summary>
    /// An entry can remain after its object was destroyed. Treating it as absent makes the getter
    /// build a replacement and overwrite the entry.
    /// </summary>
    static T? Living<T>(Dictionary<string, T> instances, string key)
        where T : Component => instances.TryGetValue(key, out var instance) && instance.Exists() ? instance : null;

    /// <summary>
    /// Hidden before it is spawned, so the dialog does not enter the scene visible. Without a
    /// template the result is null and nothing is stored.
    /// </summary>
    static T? FromDefaultTemplate<T>(Dictionary<string, T> instances, string key, string name)
        where T : Component =>
        Templates.Find($"Templates/{name}") is { } template
            ? instances[key] = template.Build().Hidden().Named(name).Spawn().Get<T>()
            : null;

    static void DestroyAll<T>(Dictionary<string, T> instances)
        where T : Component
    {
        foreach (var instance in instances.Values)
            instance.Object.Destroy();
        instances.Clear();
    }
}
