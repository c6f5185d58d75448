namespace Sprillholm;

/// <summary>The dialog templates of a folder, each as an inert copy under its template's name.</summary>
public abstract class DialogAssetRecord<W, V> : BaseAssetRecord<W, V>
    where W : Component
    where V : W
{
    readonly string folder;

    protected DialogAssetRecord(string folder)
    {
        this.folder = folder;
        Refresh();
    }

    public sealed override void Refresh() =>
        assetRegistry = new(
            Templates
                .Under(folder)
                .ToDictionary(template => template.Name, W (template) => template.Build().Named(template.Name).Get<V>())
        );
}

/// <summary>The say dialogs that a character or command can name.</summary>
public sealed class SayDialogAssetRecord() : DialogAssetRecord<SayDialog, TarvelSayDialog>(Folder)
{
    public const string Folder = "SayDialogs";
    public const string Route = $"{Folder}/{NarrativeAssets.sayDialogRecordName}";

    [Resource(Route)]
    static SayDialogAssetRecord Load() => new();
}

/// <summary>The menu dialogs that a command can name.</summary>
public sealed class TarvelMenuAssetRecord() : DialogAssetRecord<MenuDialog, TarvelMenuDialog>(Folder)
{
    public const string Folder = "DialogueMenuDialog";
    public const string Route = $"{Folder}/{NarrativeAssets.menuDialogRecordName}";

    [Resource(Route)]
    static TarvelMenuAssetRecord Load() => new();
}
