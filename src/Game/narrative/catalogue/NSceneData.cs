using System.Text.RegularExpressions;

namespace Sprillholm;

/// <summary>A scene of the catalogue. Its activities are the files in "Activities/" under its <see cref="IdString"/>.</summary>
public abstract partial class NSceneData : DataAsset, IStoreHooks
{
    public int id;
    public string dataName = "";
    public NSceneRuntimeData runtimeData = new();
    public int blocksBetweenSeedRegeneration;
    public RegionType ownerRegion;
    public bool randomizable;
    public NSceneExclusions exclusions = new();

    public CameraSettings cameraSettings = new();

    /// <summary>The templates of the <see cref="NSceneObject"/>s that each load makes.</summary>
    public List<string> sceneObjects = [];

    /// <summary>The templates of its scenery, each an <see cref="NSceneRootObject"/>.</summary>
    public List<string> sceneRootObjects = [];

    [NotStored]
    public List<NActivityData> activities = [];

    public abstract NRequiredSceneInfo RequiredSubclassInfo { get; }
    public NSceneType type => RequiredSubclassInfo.SceneType;

    /// <summary>An inert controller, from which each load makes a live one.</summary>
    public NSceneController sceneController => field ??= new(this);
    public string IdString => $"{id:D3}";
    public int ActivityCount => activities.Count;

    public static int GetIdFromSceneName(string sceneName)
    {
        if (LeadingNumber().Match(sceneName) is not { Success: true } match)
            return -1;
        if (int.TryParse(match.Groups[1].Value, out var number))
            return number;
        Log.Error("Cannot parse the id of this scene, check naming.");
        return -1;
    }

    public void Add(NActivityData activity)
    {
        activity.scene = this;
        activity.exclusions.activityData = activity;
        activities.Add(activity);
    }

    /// <summary>Subclasses do not count.</summary>
    public List<NActivityData> FindActivitiesOfSystemType(Type systemType) =>
        activities.FindAll(activity => activity.GetType() == systemType);

    public List<T> FindActivitiesOfSystemType<T>()
        where T : NActivityData => [.. FindActivitiesOfSystemType(typeof(T)).Cast<T>()];

    void IStoreHooks.AfterLoad()
    {
        runtimeData.sceneData = this;
        foreach (var activity in Assets.Under<NActivityData>($"Activities/{IdString}"))
            Add(activity);
    }

    [GeneratedRegex(@"\A(\d+)_")]
    private static partial Regex LeadingNumber();
}
