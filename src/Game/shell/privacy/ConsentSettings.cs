namespace Sprillholm;

/// <summary>The settings' privacy-options button, shown only to players who have answered the consent form.</summary>
public sealed class ConsentSettings : Component
{
    public SceneObject button = null!;

    public void OpenConsentSettings() => ConsentController.OpenPrivacyOptions();

    protected override void OnCreated()
    {
        if (!ConsentController.IsUserInEUA())
            button.Active = false;
    }
}
