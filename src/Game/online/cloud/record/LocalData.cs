namespace TarvelFramework.TarvelBackend.Cloud;

/// <summary>The tracked values of this device, which a cloud copy is measured against.</summary>
public sealed class LocalData : Singleton<LocalData>
{
    public List<CloudItemsData> localDatas = [];

    public void ReloadData()
    {
        CloudVariables.UpdateSummary();
        foreach (var item in localDatas)
            item.value = SaveManager.GetPersistentVariableBase(item.itemGUID)?.Value;
    }

    protected override void OnEnabled() => ReloadData();

    protected override void OnDisabled() => ReloadData();
}
