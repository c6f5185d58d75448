namespace Sprillholm;

/// <summary>Handlers for a social network's kit; the game ships with none.</summary>
public sealed class SocialTracking : Component
{
    public void OnInitialized() => Log.Info("[ SocialTracking ] Initialized");

    public void OnHidden(bool isGameShown) => Log.Info($"[ SocialTracking ] Game shown: {isGameShown}");
}
