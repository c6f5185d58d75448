/*
 * Reads the saved game, compares it with the local one and can put it in its place.
 * DownloadGameServicesData leads to OnSlotRead, which fills currentUser and, for a slot that is
 * not empty, calls CheckSave. That loads the copy into the registered dataClouds and either allows
 * uploading or raises OnConflictResolver. KeepCloudData and an upload both forget the download.
 */
using System.Text.Json;

namespace TarvelFramework.TarvelBackend.Cloud;

public sealed partial class CloudManager
{
    // Only this may be restored: the record itself can still hold an older download, or our own upload.
    string? downloadedSave;

    /// <summary>The downloaded copy was uploaded by another account.</summary>
    public static event Action? OnDownloadCloudInfo;

    /// <summary>A check has finished.</summary>
    public static event Action? OnCloudManagerSignIn;
    public static event Action<CloudData>? OnConflictResolver;

    /// <summary>The copies differ, and the player has not said which to keep.</summary>
    public bool AwaitsChoice { get; private set; }

    public void GetCurrentUser(bool createIfNotFound = false) => DownloadGameServicesData();

    public void DownloadGameServicesData()
    {
        if (!GameServicesManager.IsAuthenticated())
            return;
        Log.Info("Reading the saved game");
        GameServicesManager.ReadSavedGame(
            OnSlotRead,
            () => Log.Error("<color=red>Reading the saved game failed.</color>")
        );
    }

    public void CheckSave()
    {
        Log.Info("CheckSave");
        // One comparison lasts until the next resume, when OnPauseChanged clears SaveChecked.
        if (SaveChecked || currentUser is null)
        {
            Log.Info("Save: Equal");
            return;
        }
        // Cleared first, so that a download without a save leaves null here and not the save of an
        // earlier one.
        cloudData.saveManagerData = null;
        SetDownloadedDataToLocal(currentUser.raw);
        downloadedSave = cloudData.saveManagerData;
        // A copy from another account is announced, but the comparison below still runs. A user
        // without an id skips this step.
        if (currentUser.uid is { } uid && uid != CloudVariables.CloudID.Value)
        {
            Log.Info(" - savedUID != currentUser.uid");
            areDifferentAccounts = true;
            OnDownloadCloudInfo?.Invoke();
        }
        AwaitsChoice = cloudData.CompareSaves() == CloudData.Comparison.User;
        if (AwaitsChoice)
        {
            Log.Info("CloudManager, Data does not match. Show Popup ERROR of SYNC");
            OnConflictResolver?.Invoke(cloudData);
        }
        else
        {
            Log.Info("CloudManager, Data match. CAN UPLOAD");
            CanUpload = true;
        }
        // Set before the event, so that a listener calling CheckSave does not start a second
        // comparison.
        SaveChecked = true;
        OnCloudManagerSignIn?.Invoke();
    }

    public void SetDownloadedDataToLocal(string? json)
    {
        var entries = CloudDictionary.FromJson(json)?.ToDictionary() ?? [];
        foreach (var dataCloud in dataClouds)
        {
            // Records are found by type name, the key that CloudAvatarData.Serialize also writes.
            // Renaming such a type would leave its stored record unread.
            if (!entries.TryGetValue(dataCloud.GetType().Name, out var value))
                continue;
            try
            {
                dataCloud.Deserialize(value);
            }
            catch (JsonException exception)
            {
                // Only the damaged record is skipped; the loop goes on with the others.
                Log.Warning($"The cloud's {dataCloud.GetType().Name} is damaged: {exception.Message}");
            }
        }
    }

    /// <summary>Replaces the save and starts the game again. False, with the save untouched, when the copy is damaged.</summary>
    public bool KeepCloudData()
    {
        Log.Info(" - KeepCloudData");
        var save = downloadedSave;
        // The copy is held in save because this clears downloadedSave. A second call therefore
        // finds nothing and returns false.
        ForgetDownload();
        // The order matters: RestoreBackup is reached only with a save that has passed
        // IsWholeSave.
        if (save is null || !SaveManager.IsWholeSave(save) || !SaveManager.RestoreBackup(save))
            return false;
        CanUpload = true;
        CloudData.ReloadLocalValues();
        CheatsManager.ReloadScene();
        return true;
    }

    void OnSlotRead(string rawData)
    {
        // The player may have gone by the time the slot is read; then currentUser stays as it was.
        if (GameServicesManager.Service.Player is not { } player)
            return;
        currentUser = new()
        {
            raw = rawData,
            uid = player.Id,
            email = player.Email,
            name = player.Name,
        };
        Log.Info(rawData == "" ? "The saved game is empty." : "There is a saved game.");
        if (rawData != "")
            CheckSave();
        CanUpload = true;
    }

    void ForgetDownload() => (downloadedSave, AwaitsChoice) = (null, false);
}
