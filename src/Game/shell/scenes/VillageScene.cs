namespace Sprillholm;

/// <summary>The village scene: one line for each feature. In a layer of the canvas, later lines draw over earlier ones.</summary>
public static class VillageScene
{
    public const string Name = "Main";

    [SceneBuilder(Name, 2)]
    static IEnumerable<ScenePart> Build()
    {
        var village = new VillageLayout();
        TownScene.Build(village);
        village.Managers.Containing(village.Managers.activitiesManager = new());
        village.World.AddChild(new MapPointerAlertManager());
        village.Managers.Containing(village.Managers.rateMeManager = new(), new OfferwallManager());
        HudScene.Build(village);
        village.Managers.Containing(village.Managers.whatsNew = new());
        village.CachePopup(StorePopup.Name);
        VillagersScene.Build(village);
        SellersScene.Build(village);
        ExpeditionScene.Build(village);
        NoticeboardStand.Build(village);
        BigPetScene.Build(village);
        CritterSpawnManager.Build(village);
        CheatsScreen.Build(village);
        TutorialScene.Build(village);
        return village.Roots;
    }
}
