/*
 * Uploads the registered records as one saved game and keeps track of whether that is allowed.
 * WriteData checks the conditions and calls UploadLocalSave, which checks its own and calls
 * UploadDataToCloud, where the records are refreshed, serialized and written. CanUpload is the
 * shared gate: reading a slot or keeping the cloud copy opens it, and signing out or removing the
 * user closes it.
 */
namespace TarvelFramework.TarvelBackend.Cloud;

/// <summary>Reads the saved-game slot, asks the player when it differs from their village, and uploads when told to.</summary>
public sealed partial class CloudManager : Singleton<CloudManager>
{
    public readonly List<IDataCloud> dataClouds = [];

    /// <summary>The game services' player, once their slot has been read.</summary>
    public User? currentUser;
    public CloudData cloudData = null!;
    public CloudAvatarData cloudAvatarData = null!;
    public bool areDifferentAccounts;

    public static event Action? OnUploadSuccess;
    public static event Action? OnUploadDenied;

    public static VariableBase? SaveDate => CloudVariables.SaveDate.Body();

    public bool CanUpload { get; set; }

    /// <summary>The cloud copy has been compared since the game last came to the front.</summary>
    public bool SaveChecked { get; set; }

    public void Register(IDataCloud dataCloud)
    {
        // CloudAvatarData registers each time it is enabled, and a second entry would write its
        // record twice.
        if (!dataClouds.Contains(dataCloud))
            dataClouds.Add(dataCloud);
    }

    public bool IsLogged()
    {
        Log.Info(" - IsLogged");
        return currentUser is not null;
    }

    public void WriteData()
    {
        Log.Info(" - WriteData");
        var (logged, online) = (IsLogged(), CloudUtils.InternetAvailable());
        Log.Info($" - CanUpload: {CanUpload}, IsLogged: {logged}, CloudUtils.InternetAvailable(): {online}");
        // Ends without an event when a condition fails, while UploadLocalSave raises
        // OnUploadDenied.
        if (CanUpload && logged && online)
            UploadLocalSave();
    }

    public void UploadLocalSave()
    {
        var logged = IsLogged();
        Log.Info($" - UploadLocalSave, CanUpload: {CanUpload}, IsLogged(): {logged}");
        if (CanUpload && logged && CloudBackendManager.IsEnabled())
            UploadDataToCloud();
        else
            OnUploadDenied?.Invoke();
    }

    public void UploadDataToCloud()
    {
        Log.Info(" - SaveDataInCloud");
        // A direct call skips the checks in UploadLocalSave. It opens the gate and forgets the
        // download, so a waiting choice counts as settled for the local save.
        CanUpload = true;
        ForgetDownload();
        cloudData.UploadLocalDataToCloud();
        // Copies the current avatar values into the items, so it must come before the payload is
        // built or older values would be uploaded.
        cloudAvatarData.GetAvatar();
        var payload = RecordJson.Write(new CloudDictionary(dataClouds.Select(dataCloud => dataCloud.Serialize())));
        GameServicesManager.WriteSavedGame(
            payload,
            () =>
            {
                // The save is the player's own and far too long for a log line: its size is enough to go on.
                Log.Info($"Success Saving in Cloud: {payload.Length} characters");
                OnUploadSuccess?.Invoke();
            },
            () => Log.Error("Error Saving")
        );
    }

    public void DeleteUser() => GameServicesManager.DeleteGameData();

    public void ForgetUser()
    {
        (currentUser, CanUpload) = (null, false);
        // The download belongs to the user who is leaving, so KeepCloudData must not find it
        // afterwards.
        ForgetDownload();
    }

    public void AfterUserRemoved()
    {
        Log.Info("AfterUserRemoved");
        Preferences.Delete(GraphqlServices.CloudDeviceIdKey);
        Log.Info($"{this} - User deleted successfully");
        CanUpload = false;
    }

    protected override void OnEnabled()
    {
        Log.Info("CloudManager starts");
        SaveDate?.ChangeVariableEvent += LogSaveDate;
        // For a minor the manager turns its object off. Otherwise it takes up a sign-in that
        // finished before it was there.
        if (!CloudBackendManager.IsEnabled())
            Object.Active = false;
        else if (CloudBackendManager.waitingCloud)
            CloudBackendManager.CallSignInCloud();
    }

    protected override void OnDisabled() => SaveDate?.ChangeVariableEvent -= LogSaveDate;

    protected override void OnPauseChanged(bool paused)
    {
        Log.Info($"CloudManager paused: {paused}");
        // Pausing passes true and keeps the value; resuming passes false and clears it, so the
        // next CheckSave compares again.
        SaveChecked &= paused;
    }

    protected override void OnQuit() => Log.Info("CloudManager quits");

    static void LogSaveDate() => Log.Info("*** +++ SaveDate has changed +++ ***");
}
