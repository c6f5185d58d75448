namespace Sprillholm;

/// <summary>The flowcharts under "content/dialogue". A resource path is a file's path there, without ".flow".</summary>
public static class FlowchartFiles
{
    const string Folder = "dialogue/";
    const string Extension = ".flow";

    public static IReadOnlyList<string> Paths =>
        field ??= [
            .. ContentFolder.Files(Folder, "*" + Extension).Select(file => file[Folder.Length..^Extension.Length]),
        ];

    /// <summary>A new copy in the active scene, named like its file, with state of its own.</summary>
    public static TarvelFlowchart Spawn(string path, ScenePart? parent = null) => Build(path).Spawn(parent);

    /// <summary>The copy that is already in the scene, or else a new one.</summary>
    public static TarvelFlowchart InScene(string path) =>
        Scenes.All<TarvelFlowchart>().Find(flowchart => flowchart.ResourcePath == path) ?? Spawn(path);

    public static TarvelFlowchart Build(string path)
    {
        var (flowchart, file) = (Blank(path), Folder + path + Extension);
        FlowchartScript.Read(
            ContentFolder.ReadText(file) ?? throw new ContentException($"{file} is missing."),
            file,
            flowchart
        );
        return flowchart;
    }

    /// <summary>Stands for a file without reading it.</summary>
    public static TarvelFlowchart Blank(string path) =>
        new TarvelFlowchart { ResourcePath = path, LocalizationId = Path.GetFileName(path) }.Named(
            Path.GetFileName(path)
        );
}
