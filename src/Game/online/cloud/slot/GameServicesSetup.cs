namespace Sprillholm;

/// <summary>Configures the game services, and signs a returning player in.</summary>
public sealed class GameServicesSetup : Component
{
    protected override void OnCreated()
    {
        GameServicesManager.InitGameServices();
        if (Preferences.Has(GameServicesManager.AlreadyLoggedKey) && Preferences.Has(CCPA.AgeKey) && !CCPA.isMinor())
            GameServicesManager.AuthenticateGameServicesOnStart();
    }
}
