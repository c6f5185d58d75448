/*
 * Indexes flowcharts by name as blanks, which carry a path but no script, so a key can be checked
 * without parsing files. NarrativeAssets takes the path from the blank and spawns the real
 * flowchart.
 */
namespace Sprillholm;

/// <summary>The flowcharts that an activity can name.</summary>
public sealed class FlowchartAssetRecord : BaseAssetRecord<Flowchart, TarvelFlowchart>
{
    public const string Folder = "DialogueFlowcharts";
    public const string Route = $"{Folder}/{NarrativeAssets.flowchartRecordName}";

    public static List<TarvelFlowchart> GetFlowcharts() =>
        [
            .. FlowchartFiles
                .Paths.Where(path => path.StartsWith(Folder + "/", StringComparison.Ordinal))
                .Select(FlowchartFiles.Blank),
        ];

    /// <summary>
    /// The key is the bare file name, without subfolders. Names must therefore be unique across the
    /// whole folder, because ToDictionary throws on a duplicate.
    /// </summary>
    public override void Refresh() =>
        assetRegistry = new(GetFlowcharts().ToDictionary(one => one.Name, Flowchart (one) => one));

    public List<string> GetKeys()
    {
        Refresh();
        return [.. assetRegistry.Keys];
    }

    public override Flowchart? GetAssetByKey(string key)
    {
        Refresh();
        return base.GetAssetByKey(key);
    }

    [Resource(Route)]
    static FlowchartAssetRecord Load() => new();
}
