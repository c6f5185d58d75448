namespace Sprillholm;

/// <summary>The village scene: one line for each feature. In a layer of the canvas, later lines draw over earlier ones.</summary>
public static class VillageScene
{
    public const string Name = "Main";

    /// <remarks>
    /// Its first root is handed over after each feature, so that the load can go on with the next in a later frame:
    /// built in one, the village held up a frame for a few hundred milliseconds.
    /// </remarks>
    [SceneBuilder(Name, 2)]
    static IEnumerable<ScenePart> Build()
    {
        var village = new VillageLayout();
        TownScene.Build(village);
        yield return village.Managers;
        village.Managers.Containing(village.Managers.activitiesManager = new());
        village.World.AddChild(new MapPointerAlertManager());
        village.Managers.Containing(village.Managers.rateMeManager = new(), new OfferwallManager());
        HudScene.Build(village);
        yield return village.Managers;
        village.Managers.Containing(village.Managers.whatsNew = new());
        village.CachePopup(StorePopup.Name);
        yield return village.Managers;
        VillagersScene.Build(village);
        yield return village.Managers;
        foreach (var seller in SellersScene.Build(village))
            yield return seller;
        ExpeditionScene.Build(village);
        yield return village.Managers;
        NoticeboardStand.Build(village);
        BigPetScene.Build(village);
        yield return village.Managers;
        CritterSpawnManager.Build(village);
        CheatsScreen.Build(village);
        TutorialScene.Build(village);
        foreach (var root in village.Roots)
            yield return root;
    }
}
