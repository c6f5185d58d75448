namespace Sprillholm;

/// <summary>Something that can appear in a scene: who or what it is, how it looks, and when it may come.</summary>
public abstract class NActivityData : DataAsset
{
    public int id;
    public string dataName = "";

    [NotStored]
    public NSceneData scene = null!;
    public NNarrativeActivityExclusions exclusions = new();
    public string controllerTemplatePath = "";
    public ActivityLook look = new();
    public FocusSettings focusSettings = new();

    public abstract NRequiredActivityInfo RequiredSubclassInfo { get; }
    public NActivityType type => RequiredSubclassInfo.ActivityType;
    public int localId => id % 1000;
    public string FullDataName => $"({id}) {dataName}";
    public NNarrativeActivityExclusions ExclusionDependencies => exclusions;

    /// <summary>An inert copy of its template, from which instances are generated; none if there is no such template.</summary>
    public NActivityController? ActivityController => field ??= NActivityController.Build(this);
}
