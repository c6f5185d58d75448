/*
 * Carries out the section's buttons: taking, importing, restoring, deleting, comparing and
 * exchanging snapshots. The local actions call CheatsManager and then AddAllSnapshots, which
 * rebuilds the list and empties the selection. A transfer first registers handlers on
 * CheatsManager's signals, and its outcome goes through EndTransfer, which removes them, refreshes
 * the list and replaces the progress message. Handlers that read selectedSnapshots[0] rely on
 * ShowActions to hide their buttons while nothing is selected.
 */
using System.Text.Json;

namespace Sprillholm;

public sealed partial class SnapshotCheatsUISection
{
    /// <summary>
    /// Remembers the snapshot being sent, because the selection may change or be cleared before the
    /// server answers.
    /// </summary>
    SnapShot? uploading;

    void OnMakeSnapshot()
    {
        CheatsManager.MakeSnapshot(CheatsManager.SnapShotDB.TypeSH.demand);
        AddAllSnapshots();
    }

    void OnImportButtonClick()
    {
        Tarvel.CheatsManager.AnalizePublicSnapshotsFolder();
        AddAllSnapshots();
    }

    void OnRestoreButtonClick()
    {
        Tarvel.CheatsManager.RestoreSnapshot(selectedSnapshots[0]);
        AddAllSnapshots();
    }

    void OnRestoreOriginalButtonClick()
    {
        Tarvel.CheatsManager.RestorePresent();
        AddAllSnapshots();
    }

    void OnDeleteButtonClick()
    {
        // The selection is walked to its end before AddAllSnapshots clears it.
        selectedSnapshots.ForEach(CheatsManager.RemoveSnapshot);
        AddAllSnapshots();
    }

    /// <summary>Compares two snapshots, or one with the save as it is now.</summary>
    void OnCopyToClipboardButtonClick()
    {
        SaveManager.Serialize();
        // Two selected snapshots are compared in the order in which they were ticked. With one,
        // the second side is a backup of the present save.
        var second = selectedSnapshots is [_, var other] ? other.GetJSON() : SaveManager.MakeBackup();
        // Both sides must read as a document with at least one entry; past this check State1 and
        // State2 are bound.
        if (
            SaveDocument.Read(selectedSnapshots[0].GetJSON()) is not { Entries: [_, ..] State1 }
            || SaveDocument.Read(second) is not { Entries: [_, ..] State2 }
        )
        {
            Warn("The snapshot is damaged");
            return;
        }
        Device.Clipboard = JsonSerializer.Serialize(SaveComparison.Between(State1, State2));
        Warn("Copied to clipboard");
    }

    void OnDownloadButtonClick()
    {
        if (!idToDownload.TryNumber(out var id))
            return;
        if (CheatsManager.SHDB?.ExistServerSnapshot(id) is { } known)
        {
            Warn($"The snapshot {idToDownload.Text} already exist with the name {known.Name}", "Ok");
            return;
        }
        Warn("Downloading...", button: "");
        // The handlers are added before the download starts, so an outcome raised during the call
        // is not missed.
        CheatsManager.OnDownloadSetSuccess.Add(OnDownloadSuccess);
        CheatsManager.OnDownloadSetFail.Add(OnDownloadFail);
        CheatsManager.DownloadSnapshot(idToDownload.Text);
    }

    void OnUploadButtonClick()
    {
        Warn("Uploading...", button: "");
        CheatsManager.OnUploadSetSuccess.Add(OnUploadSuccess);
        CheatsManager.OnUploadSetFail.Add(OnUploadFail);
        // The outcome may arrive as an upload or as an update, so both pairs are registered.
        CheatsManager.OnUpdateSetSuccess.Add(OnUpdateSuccess);
        CheatsManager.OnUpdateSetFail.Add(OnUpdateFail);
        CheatsManager.UploadSnapshot(uploading = selectedSnapshots[0]);
    }

    /// <summary>
    /// Storing the server id before EndTransfer rebuilds the list lets the new row show it.
    /// </summary>
    void OnUploadSuccess(int serverId)
    {
        (uploading!.IDServer, uploading.Important) = (serverId, true);
        CheatsManager.SaveDB();
        EndTransfer($"The snapshot was uploaded successfully\nSnapshot server ID: {serverId}");
    }

    void OnUploadFail() => EndTransfer("Failed to upload snapshot");

    void OnUpdateSuccess() => EndTransfer("The snapshot was updated successfully");

    void OnUpdateFail() => EndTransfer("Failed to update snapshot");

    void OnDownloadSuccess() => EndTransfer("The snapshot was downloaded successfully");

    void OnDownloadFail() => EndTransfer("Failed to download snapshot");

    void EndTransfer(string outcome)
    {
        StopListening();
        AddAllSnapshots();
        Warn(outcome);
    }

    /// <summary>
    /// Removes the handlers of both kinds of transfer, whichever ran, so a later transfer does not
    /// report twice.
    /// </summary>
    void StopListening()
    {
        CheatsManager.OnDownloadSetSuccess.Remove(OnDownloadSuccess);
        CheatsManager.OnDownloadSetFail.Remove(OnDownloadFail);
        CheatsManager.OnUploadSetSuccess.Remove(OnUploadSuccess);
        CheatsManager.OnUploadSetFail.Remove(OnUploadFail);
        CheatsManager.OnUpdateSetSuccess.Remove(OnUpdateSuccess);
        CheatsManager.OnUpdateSetFail.Remove(OnUpdateFail);
    }

    void Warn(string message, string button = "OK")
    {
        Warning.CloseWarning();
        Warning.SetTexts(message, button);
        Warning.ShowWarning();
    }
}
