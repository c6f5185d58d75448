namespace Sprillholm.Workbench;

/// <summary>The whole street of a grown town, with more of its cast than ever comes at once.</summary>
sealed class StreetPage : IGalleryPage
{
    // Of those who share a place, the one with the widest belongings.
    static readonly int[] Cast =
    [
        1005,
        1101,
        1102,
        1103,
        1104,
        1105,
        1201,
        1203,
        1301,
        1302,
        1303,
        1304,
        1401,
        1402,
        1502,
    ];

    public void Prepare()
    {
        Furnishing.Build("House001", 2, (1001, -5, 0), (1008, 2, 0), (4007, -1, 2), (1007, -6, 6), (1006, 3, 6));
        foreach (var (house, floors) in new[] { ("House002", 3), ("House003", 1), ("House004", 2), ("House005", 1) })
            Furnishing.Build(house, floors);
    }

    public void Visit(Action<string> shoot)
    {
        SimpleActivityLoader.UnloadAllActivities();
        foreach (var id in Cast)
            VillageSceneManagers.Activities.ForceLoadActivity(id);
        foreach (var (name, x) in new[] { ("camp", -48), ("visitors", -33), ("market", -15), ("home", 5) })
        {
            Furnishing.LookAt(x, 3);
            shoot($"street-{name}");
        }
        foreach (var (name, x) in new[] { ("west", -40), ("middle", 2), ("east", 56) })
        {
            Furnishing.LookAt(x, 6, CameraController.CameraTarget.VillageExpansion);
            shoot($"street-wide-{name}");
        }
    }
}
