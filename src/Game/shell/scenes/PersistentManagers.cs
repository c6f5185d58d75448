/*
 * A single object carries the two hubs, Tarvel and GameManager, and has the managers as its
 * children. The child list also stores most of them in a field of one hub or the other, which is
 * how other code reaches them. Bootstrapper builds the template by its path before the first scene
 * and keeps it across scenes.
 */
namespace Sprillholm;

/// <summary>Builds the managers that live for the whole game. They are created in the order listed.</summary>
public static class PersistentManagers
{
    /// <summary>
    /// Serves both as the resource key that Bootstrapper looks up and as the object's name.
    /// </summary>
    public const string Path = "PersistentManagers";

    [Resource(Path)]
    static SceneObject Create()
    {
        // Both hubs must exist before the child list, whose assignments write into their fields.
        var hub = new Tarvel();
        var game = new GameManager();
        // C# evaluates the arguments from left to right, so moving a line changes when its manager
        // is created. Similar names on the two hubs are different objects: hub.transitionManager
        // is a TransitionController, game.transitionManager comes from Curtain, and the share and
        // notification managers differ in the same way.
        return new SceneObject(Path, hub, game).Containing(
            hub.timeManager = new NTimeManager(),
            new StorageNotice(),
            OnlineServices.Create(),
            new QvAnalyticsAdapter { usesBackendAnalytics = true },
            hub.audioManager = ToolAudioManager.Create(),
            hub.cheatsManager = new CheatsManager(),
            PointerInput.Create(),
            hub.adsManager = ToolAdsManager.Create(),
            hub.iapManager = ToolIAPManager.Create(),
            hub.rateMeManager = new RateMeManager { HasCustomProjectBehaviour = true },
            hub.notificationManager = new NotificationManager(new LocalNotificationCentre()),
            hub.share = new ShareManager(),
            game.shareManager = new SprillShareManager(),
            game.bfdsManager = new BFDsManager(),
            game.notificationsManager = new NotificationsManager(),
            game.currencyManager = new CurrencyManager(),
            hub.particleController = ParticleController.Create(),
            game.visitWebsite = new VisitWebsite(),
            game.balanceManager = new BalanceManager(),
            game.sprillEmotes = new SprillEmotesDatabase(),
            game.storesManager = new SprillStoresManager(),
            game.inGameNotificationManager = new InGameNotificationManager(),
            game.sceneNavigationManager = new SceneNavigationManager(),
            game.transitionManager = Curtain.Create(),
            hub.transitionManager = new TransitionController(),
            game.requestsManager = new SprillRequestsManager(),
            game.dailyRewardManager = new DailyRewardManager(),
            game.questManager = new QuestManager()
        );
    }
}
