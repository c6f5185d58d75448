/*
 * Uploads post a form and downloads ask for an id, each through the shared Post and Get, with a
 * handler that checks the reply. Snapshot results are announced through the static signals,
 * whereas macro results go to the caller's OnSuccess and macro failures are only reported. A
 * downloaded snapshot is checked before it goes to the database, and the tester is then asked
 * whether to apply it. Callers that wait for an outcome should know that some calls return early
 * without a signal or callback.
 */
namespace Sprillholm;

// Snapshots and macros on their way to and from the QA server.
public sealed partial class CheatsManager
{
    /// <summary>Carries the id that the server gave.</summary>
    public static Signal<int> OnUploadSetSuccess { get; } = new();
    public static Signal OnUploadSetFail { get; } = new();
    /// <summary>
    /// Raised instead of OnUploadSetSuccess when the server replaced a snapshot; it carries no id.
    /// </summary>
    public static Signal OnUpdateSetSuccess { get; } = new();
    public static Signal OnUpdateSetFail { get; } = new();
    public static Signal OnDownloadSetSuccess { get; } = new();
    public static Signal OnDownloadSetFail { get; } = new();

    /// <param name="json">By default, the snapshot's own save.</param>
    public static void UploadSnapshot(SnapShot? snapShot, string? json = null)
    {
        // A null snapshot, or one that already has a server id, is passed over without raising a
        // signal.
        if (snapShot is not { IDServer: SnapShot.NotOnServer })
            return;
        // A given json wins over the snapshot's own save. If neither exists there is nothing to
        // send, and that counts as a failed upload.
        if ((json ?? snapShot.GetJSON()) is not { } save)
        {
            OnUploadSetFail.Raise();
            return;
        }
        Post(
            "/game/snapshots",
            new()
            {
                { "json", save },
                { "name", snapShot.Name },
                { "description", snapShot.Description },
                { "deviceUniqueIdentifier", DeviceId },
                { "version", App.Version },
                { "bundleName", StorePage.ApplicationId },
                { "version", App.Version },
                { "creationTime", DateText(snapShot.Timestamp) },
            },
            OnUploadSuccess
        );
    }

    public static void DownloadSnapshot(string idSnapshotServer)
    {
        Log.Info(idSnapshotServer);
        // The text must be a whole number: "12" asks for /game/snapshots/12, while "12a" sends
        // nothing and raises no signal.
        if (int.TryParse(idSnapshotServer, out var id))
            Get($"/game/snapshots/{id}", "dui", OnDownloadSuccess);
    }

    public static void UploadMacro(
        string name,
        string descripcion,
        string? macro,
        DateTime creationTime,
        Action<int> OnSuccess
    )
    {
        // Without a macro nothing is sent, and OnSuccess is not called.
        if (macro is null)
            return;
        Post(
            "/game/macros",
            new()
            {
                { "macro", macro },
                { "name", name },
                { "description", descripcion },
                { "deviceUniqueIdentifier", DeviceId },
                { "bundleName", StorePage.ApplicationId },
                { "version", App.Version },
                { "creationTime", DateText(creationTime) },
            },
            request => OnUploadMacroSuccess(request, OnSuccess)
        );
    }

    /// <summary>
    /// OnSuccess runs only for a reply with a macro that is not empty, so callers need not check
    /// for that.
    /// </summary>
    public static void DownloadMacro(int idMacro, Action<Macro> OnSuccess) =>
        Get($"/game/macros/{idMacro}", "deviceUniqueIdentifier", request => OnDownloadMacroSuccess(request, OnSuccess));

    static void OnUploadSuccess(WebRequest request)
    {
        // An unreadable reply is null here and ends in one of the two failure signals. A success
        // of 1 with an insertId of 42 and no "Update" in the text raises OnUploadSetSuccess with
        // 42.
        var reply = ReplyOf<Response>(request);
        // Only this word tells a replaced snapshot from a new one.
        if (request.Text.Contains("Update"))
            (reply is { success: not 0 } ? OnUpdateSetSuccess : OnUpdateSetFail).Raise();
        else if (reply is { success: not 0 })
            OnUploadSetSuccess.Raise(reply.insertId);
        else
            OnUploadSetFail.Raise();
    }

    static void OnDownloadSuccess(WebRequest request)
    {
        // All the checks come before the first change, so a refused reply, an unreadable time or a
        // text that is no save leaves the database untouched.
        if (
            ReplyOf<SnapshotData>(request) is not { success: 1, bundle: { } bundle }
            || !ValueText.TryParse(bundle.creationTime, out DateTime time)
            || !IsSave(bundle.json)
        )
        {
            // The snapshot menu says so itself.
            if (!OnDownloadSetFail.HasListeners)
                Report("Failed to download snapshot");
            // Raised with or without listeners; the toast above is for when nobody listens.
            OnDownloadSetFail.Raise();
            return;
        }
        // The server's id makes UploadSnapshot pass over this copy later, and Important keeps it
        // out of GetSnapshotsCount. The creation time gives both the timestamp and the file name.
        ReciveSnapshot(
            bundle.json,
            new(time, SnapshotFiles.NameFor(time), SnapShotDB.TypeSH.online)
            {
                IDServer = bundle.idSnapshot,
                Author = bundle.device.description,
                Name = bundle.name,
                Description = bundle.description,
                Important = true,
                Version = bundle.version,
                OS = bundle.device.OS,
            }
        );
        // Applying goes straight to ApplySnap, which replaces the save and reloads but, unlike
        // RestoreSnapshot, makes no "Present" snapshot and leaves the clock's preferences alone.
        SystemDialogs.Ask(
            "Snapshot download",
            $"Snapshot {bundle.idSnapshot} downloaded successfully",
            "Apply snapshot",
            () => ApplySnap(bundle.json),
            "Ok"
        );
        OnDownloadSetSuccess.Raise();
    }

    static void OnUploadMacroSuccess(WebRequest request, Action<int> OnSuccess)
    {
        var reply = ReplyOf<Response>(request);
        // Only a success of exactly 1 is accepted here, where snapshot uploads accept any value
        // but 0.
        if (reply is not { success: 1 })
        {
            Report($"Error uploading macro: {Reason(request, reply)}");
            return;
        }
        OnSuccess(reply.insertId);
        Log.Info($"Macro uploaded: {reply.insertId}");
    }

    static void OnDownloadMacroSuccess(WebRequest request, Action<Macro> OnSuccess)
    {
        // In MacroData the message is a macro, so a refusal, whose message is text, does not fit.
        // The same reply is therefore read again as a plain Response to find the reason. A success
        // with an empty macro also counts as a failure.
        if (ReadOrLog<MacroData>(request.Text) is not { success: 1, message: { macro: not "" } macro })
        {
            Report(
                $"Error downloading macro: {Reason(request, ReplyOf<Response>(request), "the reply holds no macro")}"
            );
            return;
        }
        OnSuccess(macro);
        Log.Info($"Definitions: {macro} for {App.Version} version");
    }
}
