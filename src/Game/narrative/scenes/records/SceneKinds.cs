namespace Sprillholm;

/// <summary>The kinds of scene record.</summary>
public sealed class NSceneType(int id, string name) : Enumeration(id, name)
{
    public static readonly NSceneType Basic = new(0, "Basic");
}

/// <summary>A kind of scene, the class of its record and the class of what creates one.</summary>
public sealed record NRequiredSceneInfo(Type SystemType, NSceneType SceneType, Type AssetCreationInfoType);

/// <summary>The one kind of scene record.</summary>
public sealed class NBasicSceneData : NSceneData
{
    public override NRequiredSceneInfo RequiredSubclassInfo =>
        new(typeof(NBasicSceneData), NSceneType.Basic, typeof(NSceneAssetCreationInfo));
}

/// <summary>What an authoring tool needs to make a new scene.</summary>
public sealed class NSceneAssetCreationInfo : AssetCreationInfo
{
    public NSceneType sceneType = NSceneType.Basic;
}

/// <summary>Goes between the kinds of scene and their record classes.</summary>
public static class NSceneUtility
{
    static Dictionary<NSceneType, NRequiredSceneInfo> requiredInfos = [];

    public static void Initialize() =>
        requiredInfos = NarrativeEngineUtility
            .BlanksOf<NSceneData>()
            .Select(blank => blank.RequiredSubclassInfo)
            .ToDictionary(info => info.SceneType);

    public static NRequiredSceneInfo GetRequiredSceneInfoByType(NSceneType type) => requiredInfos[type];

    public static Type[] GetSystemTypesFromSceneTypes(NSceneType[] types) =>
        Array.ConvertAll(types, type => requiredInfos[type].SystemType);
}
