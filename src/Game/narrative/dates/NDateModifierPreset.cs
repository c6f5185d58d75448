namespace Sprillholm;

/// <summary>A calendar window kept in a file of its own, so that several things can share it.</summary>
public class NDateModifierPreset : DataAsset
{
    public const string DataFolderName = "DateModifierPresets";
    public const string DataFolderFullPathInResources = DataFolderName;
    public const string DataFolderFullPath = "content/data/" + DataFolderName;

    public NDateModifier dateModifier = new();

    public NDateModifier DateModifier => dateModifier;

    public bool TimeInRange(DateTime time) => dateModifier.TimeInRange(time);

    public DateTime TimeRemaining(DateTime time) => dateModifier.TimeRemaining(time);
}
