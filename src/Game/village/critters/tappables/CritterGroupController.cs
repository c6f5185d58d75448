namespace Sprillholm;

/// <summary>A group whose pieces are critters, scattered anew over the houses at each cycle.</summary>
public sealed class CritterGroupController : MultipleTappableController
{
    /// <summary>Those of the first house first; at least fourteen.</summary>
    public List<SceneObject> SpawnLocations { get; } = [];

    public static int GetLocationRange(int houses) => houses is >= 3 and <= 5 ? 3 * houses - 1 : 5;

    public void SpawnCritters()
    {
        if (!CycleIsOver)
            return;
        TappedElements = 0;
        var places = SpawnLocations.Take(GetLocationRange(VillageSceneManagers.Town.GetAllUnlockedHouses().Count));
        foreach (var (piece, place) in Tappables.Zip(places.Draw(Tappables.Count)))
            piece.Position = place.Position;
    }

    protected override void OnStarted() => SpawnCritters();
}
