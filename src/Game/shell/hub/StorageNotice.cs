namespace Sprillholm;

/// <summary>Tells the player when the preference file was damaged or cannot be written.</summary>
public sealed class StorageNotice : Component
{
    StorageTrouble told;

    protected override void OnUpdate()
    {
        if (Preferences.Trouble == told)
            return;
        told = Preferences.Trouble;
        if (told != StorageTrouble.None)
            SystemDialogs.Ask(
                Localization.Get("Storage_Title"),
                Localization.Get($"Storage_{told}"),
                Localization.Get("GenericOk")
            );
    }
}
