namespace Sprillholm;

public static partial class NSceneManager
{
    static SimpleActivitiesManager? village;

    /// <summary>
    /// Takes the village, the catalogue's first scene, as the scene that is up, so that dialogue and the testers' menu
    /// steer it like any other. Its own loader keeps drawing its cast, and reloads go through that.
    /// </summary>
    public static void EnterVillage(SimpleActivitiesManager loader)
    {
        village = loader;
        CurrentScene?.Unload();
        currentController = NSceneController.OfVillage(NActivityDatabase.Scenes[0], loader);
    }

    internal static SimpleActivitiesManager? VillageLoaderOf(NSceneData scene) =>
        village.Exists() && scene == NActivityDatabase.Scenes[0] ? village : null;
}
