/*
 * Asks NSceneManager for a scene by its id and then continues the block. GetSummary and Problems
 * look the same id up in the database, so an unknown one shows as "<None>" and is reported.
 */
namespace Sprillholm;

/// <summary>Goes to a narrative scene, perhaps with some activities forced into it.</summary>
[Keyword(null, nameof(_sceneID), nameof(_Activities))]
public sealed class ChangeToScene : Command
{
    public int _sceneID;
    public List<int> _Activities = [];

    public override void OnEnter()
    {
        Log.Info(_Activities.Count > 0 ? "Change scene WITH activities" : "Change scene WITHOUT activities");
        _Activities.ForEach(id => Log.Info($"activity: {id}"));
        // An empty list is passed as null, meaning that no activities are forced.
        NSceneManager.ChangeToScene(_sceneID, _Activities.Count > 0 ? [.. _Activities] : null);
        Continue();
    }

    public override string GetSummary() =>
        NActivityDatabase.GetSceneById(_sceneID) is { } scene ? Describe(scene) : "<None>";

    public override IEnumerable<string> Problems() =>
        NActivityDatabase.GetSceneById(_sceneID) is null ? [$"there is no scene {_sceneID}"] : [];

    /// <summary>
    /// CallActivity uses this wording in its summary too.
    /// </summary>
    internal static string Describe(NSceneData scene) => $"\"{scene.dataName}\" in \"{scene.ownerRegion}\" Region";
}
