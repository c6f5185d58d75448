/*
 * Lets the player settle a conflict by looking at two lists of rows. CloudDataView sets cloudData
 * and calls ShowConflictsResolver; either choice goes to CloudManager and ends in Close, which
 * hides the window and raises OnUpdateSave so that the page behind redraws.
 */
namespace TarvelFramework.TarvelBackend.Cloud;

/// <summary>Shows the cloud copy beside the local one, and keeps whichever the player picks.</summary>
public sealed class CloudDifferenceManager : Component
{
    public CloudData cloudData = null!;
    public ScenePart localDifferenceParent = null!;
    public ScenePart cloudDifferenceParent = null!;

    public static event Action? OnUpdateSave;

    public void ShowConflictsResolver()
    {
        Object.Active = true;
        LocalData.Instance.ReloadData();
        ClearContents();
        ItemDifferenceView.AddRows(cloudDifferenceParent, cloudData.cloudDatas);
        ItemDifferenceView.AddRows(localDifferenceParent, LocalData.Instance.localDatas);
    }

    public void ClearContents()
    {
        localDifferenceParent.Object.DestroyChildren();
        cloudDifferenceParent.Object.DestroyChildren();
    }

    public void KeepCloudSave()
    {
        // A false result means the cloud copy was not taken over; the player is told so, and the
        // window closes all the same.
        if (!CloudManager.Instance.KeepCloudData())
            SystemDialogs.Toast(Localization.Get("Cloud_Damaged"), longer: true);
        Close();
    }

    public void KeepLocalSave()
    {
        CloudManager.Instance.UploadLocalSave();
        Close();
    }

    void Close()
    {
        Object.Active = false;
        OnUpdateSave?.Invoke();
    }
}
