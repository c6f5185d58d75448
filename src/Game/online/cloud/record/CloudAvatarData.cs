/*
 * Holds the avatar items and turns them to and from the JSON record that CloudManager uploads.
 * Enabling registers the object there, and GetAvatar refreshes the items from the saved variables
 * on enabling, on disabling and before an upload.
 */
namespace TarvelFramework.TarvelBackend.Cloud;

/// <summary>The avatar's values, which travel with the cloud copy.</summary>
public sealed class CloudAvatarData : Singleton<CloudAvatarData>, IDataCloud
{
    public List<CloudAvatarItemData> avatarDatas = [];

    public void Initialize() => CloudManager.Instance.Register(this);

    public KeyValuePair<string, string> Serialize() => new(nameof(CloudAvatarData), ToJson());

    public void Deserialize(string json)
    {
        RecordJson.Overwrite(json, this);
        // The JSON may hold null entries; OfType drops them, because GetAvatar would fail on one.
        avatarDatas = [.. avatarDatas.OfType<CloudAvatarItemData>()];
    }

    public string ToJson() => RecordJson.Write(this);

    public void GetAvatar()
    {
        // An item whose variable is not found gets null, which replaces its earlier value.
        foreach (var item in avatarDatas)
            item.value = SaveManager.GetPersistentVariableBase(item.itemGUID)?.Value;
    }

    public void ClearData() => avatarDatas.Clear();

    public string GetAvatars() =>
        string.Concat(avatarDatas.Select((item, i) => $"{nameof(CloudAvatarData)}[{i}] {item}"));

    public override string ToString() => $"{nameof(CloudAvatarData)}, avatarDatas: {GetAvatars()}";

    protected override void OnEnabled()
    {
        Initialize();
        GetAvatar();
    }

    protected override void OnDisabled() => GetAvatar();
}
