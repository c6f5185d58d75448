namespace Sprillholm;

/// <summary>A developer's switch that brings a tourist without saving it or touching the timer.</summary>
public sealed class TestSpawnTourist : Component
{
    public void SpawnTouristTest() => VillageSceneManagers.Tourists.SpawnTourist();
}
