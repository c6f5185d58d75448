/*
 * Holds a whole save in the form that travels to and from the cloud, together with the summary
 * values that let it be compared with this device. UploadLocalDataToCloud fills the fields from
 * the running game, Serialize and Deserialize carry them through JSON, and CompareSaves weighs
 * them against LocalData and the upload date kept in CloudVariables. Enabling the component
 * registers it with CloudManager and subscribes it to sign-out, which empties the fields.
 */
namespace TarvelFramework.TarvelBackend.Cloud;

/// <summary>The cloud copy: a whole save, when and by whom it was uploaded, and its tracked values.</summary>
public sealed class CloudData : Component, IDataCloud
{
    public enum Comparison
    {
        Nothing,
        Local,
        Cloud,
        User,
        CloudId,
    }

    public string? saveManagerData;
    public string? date;
    public string? saveGUID;
    public string? cloudID;
    public List<CloudItemsData> cloudDatas = [];

    public static void ReloadLocalValues()
    {
        LocalData.Instance.ReloadData();
        CloudAvatarData.Instance.GetAvatar();
    }

    public void Initialize() => CloudManager.Instance.Register(this);

    public KeyValuePair<string, string> Serialize() => new(nameof(CloudData), ToJson());

    public void Deserialize(string json)
    {
        RecordJson.Overwrite(json, this);
        // A null entry in the JSON list becomes an empty item here, because CompareSaves reads
        // item.value without a check.
        cloudDatas = [.. cloudDatas.Select(item => item ?? new())];
    }

    public string ToJson() => RecordJson.Write(this);

    public string UploadLocalDataToCloud()
    {
        Log.Info(" - UploadLocalDataToCloud");
        // The summary and the document must tell of the same moment, or a conflict could go unseen.
        LocalData.Instance.ReloadData();
        SaveManager.Serialize();
        // Copies, because ReloadData writes fresh values into the local items in place; shared
        // items would follow the device and hide a difference.
        cloudDatas = [.. LocalData.Instance.localDatas.Select(item => item.Copy())];
        if (string.IsNullOrEmpty(saveGUID))
            saveGUID = $"{Dice.NewGuid()}";
        if (string.IsNullOrEmpty(cloudID))
            cloudID = CloudVariables.CloudID.Value = CloudManager.Instance.currentUser?.uid ?? "";
        // One reading of the clock goes into both date and SaveDate, so a copy compared right
        // after its own upload has equal ticks and yields Local.
        var now = NTimeManager.CurrentTime;
        date = $"{now.Ticks}";
        Log.Info($" - UploadLocalDataToCloud, SaveDate: {date}");
        CloudVariables.SaveDate.Value = now;
        CloudVariables.Hash.Value = saveGUID;
        return saveManagerData = SaveManager.MakeBackup();
    }

    /// <summary>The player must choose when both the dates and the tracked values differ; being later never wins by itself.</summary>
    public Comparison CompareSaves()
    {
        Log.Info(" - CompareSaves");
        ReloadLocalValues();
        var local = LocalData.Instance.localDatas;
        // Values are matched by position, with null read as empty. Cloud entries beyond the local
        // count are ignored, while a shorter cloud list makes the result false: 5 against 4 can
        // still be equal, 3 against 4 cannot.
        var allEqual = cloudDatas
            .Take(local.Count)
            .Select(item => item.value ?? "")
            .SequenceEqual(local.Select(item => item.value ?? ""));
        // A date that is null or unreadable leaves cloudTicks at 0, and the comparison goes on
        // with that.
        if (!long.TryParse(date, out var cloudTicks))
            Log.Info($"Error parsing date: ({date})");
        var localTicks = CloudVariables.SaveDate.Value.Ticks;
        Log.Info($"lastSaveDateString: {localTicks}");
        Log.Info($"dateProp: {cloudTicks}");
        Log.Info(
            cloudTicks < localTicks
                ? $"date cloud minor : {cloudTicks} < {localTicks}"
                : $"date cloud mayor : {cloudTicks} {(cloudTicks == localTicks ? "==" : ">")} {localTicks}"
        );
        // With ticks of 200 and 100, coins of 5 and 9 give User, but 5 and 5 give Local.
        return cloudTicks == localTicks || allEqual ? Comparison.Local : Comparison.User;
    }

    /// <summary>Wipes the whole profile, so no player's control may call it.</summary>
    public void ResetData()
    {
        Log.Info(" - ResetData");
        Preferences.DeleteAll();
        SaveManager.RestartCollection();
        ReloadLocalValues();
    }

    public void NewToString()
    {
        foreach (var (index, item) in cloudDatas.Index())
            Log.Error($"cloudData {index}: {item}");
        Log.Error(ToString());
    }

    public override string ToString() => $"date: {date}, saveGUID: {saveGUID}, cloudID: {cloudID}";

    protected override void OnEnabled()
    {
        Initialize();
        CloudBackendManager.AuthOnSignOut += OnSignOut;
        CloudManager.OnUploadSuccess += OnUploadSucess;
        CloudManager.OnDownloadCloudInfo += OnDownloadCloudInfo;
    }

    protected override void OnDisabled()
    {
        CloudBackendManager.AuthOnSignOut -= OnSignOut;
        CloudManager.OnUploadSuccess -= OnUploadSucess;
        CloudManager.OnDownloadCloudInfo -= OnDownloadCloudInfo;
    }

    static void OnUploadSucess()
    {
        Log.Info(" - OnUploadSucess");
        ReloadLocalValues();
    }

    static void OnDownloadCloudInfo() => Log.Info(" - OnDownloadCloudInfo");

    void OnSignOut()
    {
        Log.Info(" - OnSignOut");
        CloudManager.Instance.areDifferentAccounts = false;
        // With these empty, the next upload makes a new saveGUID and takes the cloudID of whoever
        // is signed in then.
        saveManagerData = date = saveGUID = cloudID = null;
        cloudDatas = [];
        ReloadLocalValues();
    }
}
