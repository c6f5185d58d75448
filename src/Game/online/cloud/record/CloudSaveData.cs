namespace TarvelFramework.TarvelBackend.Cloud;

/// <summary>Everything in a cloud copy as one flat record, for the log.</summary>
public sealed class CloudSaveData
{
    public string? saveManagerData;
    public string? date;
    public string? saveGUID;
    public string? cloudID;
    public List<CloudItemsData> cloudDatas = [];
    public List<CloudAvatarItemData> avatarDatas = [];

    public override string ToString() =>
        $"saveManagerData: {saveManagerData}, date: {date}, saveGUID: {saveGUID}, cloudID: {cloudID}, cloudDatas: {cloudDatas.Count}, avatarDatas: {avatarDatas.Count}";
}
