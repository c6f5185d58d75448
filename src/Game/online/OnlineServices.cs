/*
 * Assembles the online managers as a tree under one object, "Online". The backend manager gets its
 * messaging, database and remote config switches here, along with a reference to "AfterAgeGate", a
 * hidden object that groups the game services, the tracked counters and the cloud components.
 */
namespace Sprillholm;

/// <summary>Builds the online managers, which live for the whole game.</summary>
public static class OnlineServices
{
    public static SceneObject Create()
    {
        var backend = new CloudBackendManager
        {
            usesMessaging = true,
            usesDatabase = true,
            usesRemoteConfig = true,
        };
        // The two data objects are fields of this manager and also components beside it. They are
        // taken from its fields below so that both places share the same instances.
        var cloud = new CloudManager { cloudData = new(), cloudAvatarData = new() };
        backend.afterAgeGate = new SceneObject("AfterAgeGate")
            .Hidden()
            .Containing(
                new GameServicesManager(),
                new GameServicesSetup(),
                new GraphqlServices(),
                new LocalData
                {
                    localDatas =
                    [
                        Tracked(CloudVariables.Villagers, "icons/villager", "Cloud_Villagers"),
                        Tracked(CloudVariables.Coins, "icons/coins", "Cloud_Coins"),
                        Tracked(CloudVariables.Gems, "icons/gems", "Cloud_Gems"),
                        Tracked(CloudVariables.Expeditions, "icons/map", "Cloud_Expeditions"),
                    ],
                },
                cloud,
                cloud.cloudData,
                cloud.cloudAvatarData
            );
        // The hidden group hangs under this object too, while backend keeps its own reference to
        // it.
        return new SceneObject("Online").Containing(
            new AccountStoreNotice(),
            new HttpRequestCore(),
            new CrossPromoManager(),
            backend.With(new ToolAnalitycsManager(backend)),
            new TarvelAuthenticationManager(),
            backend.afterAgeGate
        );
    }

    /// <summary>
    /// Stores the variable's token, not its value, so no count is fixed at the time of building.
    /// </summary>
    static CloudItemsData Tracked(PersistentVariable<int> variable, string icon, string nameKey) =>
        new()
        {
            itemGUID = variable.Token,
            icon = icon,
            lexicorID = nameKey,
        };
}
