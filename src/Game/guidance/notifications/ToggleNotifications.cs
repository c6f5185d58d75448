namespace Sprillholm;

/// <summary>Makes the toggle on its object the player's stored switch for notifications.</summary>
public sealed class ToggleNotifications : Component
{
    const string RegisteredKey = "NotifcationsRegistered";

    public void OnToggleChange(bool value)
    {
        Log.Info($"Toggle value : {value}");
        Preferences.SetInt(RegisteredKey, value ? 1 : 0);
    }

    protected override void OnCreated() => Object.Get<Toggle>().Changed.Add(OnToggleChange);

    protected override void OnEnabled() => Object.Get<Toggle>().IsOn = Preferences.GetInt(RegisteredKey, 1) == 1;
}
