/*
 * Maps each kind of activity to its data class by making a blank of each concrete NActivityData
 * subclass and reading its RequiredSubclassInfo. Initialize must run before the lookups, since
 * they share one table that is empty until then.
 */
namespace Sprillholm;

/// <summary>Goes between the kinds of activity and their data classes.</summary>
public static class NActivityUtility
{
    static Dictionary<NActivityType, NRequiredActivityInfo> requiredInfos = [];

    /// <summary>
    /// Two subclasses that report the same kind make ToDictionary throw.
    /// </summary>
    public static void Initialize() =>
        requiredInfos = NarrativeEngineUtility
            .BlanksOf<NActivityData>()
            .Select(blank => blank.RequiredSubclassInfo)
            .ToDictionary(info => info.ActivityType);

    public static NRequiredActivityInfo GetRequiredActivityInfoByType(NActivityType type) => requiredInfos[type];

    /// <summary>
    /// Matches the exact class, so a type that is not in the table gives null.
    /// </summary>
    public static NActivityType? GetActivityTypeFromSystemType(Type type) =>
        requiredInfos.Values.FirstOrDefault(info => info.SystemType == type)?.ActivityType;

    public static Type[] GetSystemTypesFromActivityTypes(NActivityType[] types) =>
        Array.ConvertAll(types, type => requiredInfos[type].SystemType);
}
