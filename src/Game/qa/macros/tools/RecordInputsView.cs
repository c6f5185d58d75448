/*
 * Builds the whole panel once in the constructor and afterwards only shows and hides its parts.
 * OnUpdate polls the recorder to choose between the Record and Stop buttons, while
 * ReadReplayInputs.OnReading hides both cards during a replay and brings them back after it.
 * Stopping a recording opens the upload form, whose texts go to SaveReplayInputs. A macro fetched
 * by its id goes through CheatsManager to ReplaySystemCheats, and the panel then closes itself.
 */
namespace Quorvath.TarvelFramework.ReplayInputsSystem.UI;

/// <summary>The recorder's floating panel: record, stop, upload, and replay a macro by its id.</summary>
public sealed class RecordInputsView : Component
{
    const float Width = 480;

    readonly Label timer = QaUi.Heading("0:00").Named("RecordedTime");
    readonly TextField userName = QaUi.Field("Macro name");
    readonly TextField descriptionFile = QaUi.Field("Macro description");
    readonly TextField macroId = QaUi.Field("Macro id", TextKind.Integer);
    readonly ThemedButton recButton,
        stopRectButton;
    readonly Flow recUI,
        menuMacros,
        saveReplay;

    public RecordInputsView() =>
        Ui.Column(
                recUI = Ui.Card(
                        Ui.Row(
                            Ui.Icon("icons/move", 48).Named("Grip"),
                            timer,
                            recButton = QaUi.Button("Record", () => Recorder.StartRecording(), Theme.Coral),
                            stopRectButton = QaUi.Button("Stop", StopRecording, Theme.Coral)
                        ),
                        menuMacros = Ui.Column(
                                Ui.Row(macroId, QaUi.Button("Replay", DownloadMacro, Theme.Leaf).Named("DownloadMacro"))
                                    .Spaced(12),
                                Ui.Row(
                                        QaUi.Button("Keyboard", () => VirtualKeyBoard.Instance.ShowKeyBoard()),
                                        QaUi.Button("Pointers", ReadReplayInputs.Test)
                                    )
                                    .Spaced(12)
                            )
                            .Spaced(16)
                            .Sized(Width - 44, 0)
                    )
                    .Spaced(16),
                saveReplay = Ui.Card(
                        userName,
                        descriptionFile,
                        Ui.Row(
                                QaUi.Button("Cancel", CancelMacro, Theme.Coral),
                                QaUi.Button("Upload", SendAndUploadMacro, Theme.Leaf).Named("UploadMacro")
                            )
                            .Spaced(12)
                    )
                    .Sized(Width, 0)
                    .Hidden()
            )
            .Named("Recorder")
            .Spaced(12)
            .With(this, new DragAndDropUI());

    /// <summary>
    /// ReplayTools constructs this panel before it creates the recorder, so the lookup waits for
    /// the first use and is then kept.
    /// </summary>
    WriteReplayInputs Recorder => field ??= WriteReplayInputs.instance;

    protected override void OnEnabled()
    {
        ReadReplayInputs.OnReading += HandleUI;
        // The event tells only of changes, so a replay that began or ended while the panel was
        // disabled has to be read here.
        HandleUI(ReadReplayInputs.instance.IsReading);
    }

    protected override void OnDisabled() => ReadReplayInputs.OnReading -= HandleUI;

    // Follows the recorder rather than the buttons, since a cheat can start and stop it too.
    protected override void OnUpdate()
    {
        var isRecording = Recorder.IsRecording;
        timer.Text = Recorder.GetActualTimer();
        recButton.SetShown(!isRecording);
        menuMacros.SetShown(!isRecording);
        stopRectButton.SetShown(isRecording);
        // A form left open from the last recording goes away once a new one runs.
        if (isRecording)
            CancelMacro();
    }

    void HandleUI(bool isReading)
    {
        recUI.SetShown(!isReading);
        // After a replay the form comes back only if there is still a macro to upload.
        saveReplay.SetShown(!isReading && !SaveReplayInputs.instance.IsReplayMacroEmpty());
    }

    void StopRecording()
    {
        // The recorder must stop first, because OnUpdate hides the form again for as long as
        // IsRecording is true.
        Recorder.StopRecording();
        saveReplay.SetShown(true);
    }

    /// <summary>
    /// Only hides the form: the typed texts and the recorded macro stay as they are.
    /// </summary>
    void CancelMacro() => saveReplay.SetShown(false);

    void SendAndUploadMacro() => SaveReplayInputs.instance.Upload(userName.Text, descriptionFile.Text);

    void DownloadMacro()
    {
        if (macroId.TryNumber(out var id))
            CheatsManager.DownloadMacro(id, GetMacro);
    }

    void GetMacro(CheatsManager.Macro macro)
    {
        ReplaySystemCheats.GetMacro(macro);
        // Reached only after a successful download, so a failed one leaves the panel open for
        // another try. ReplaySystemView can activate it again.
        Object.Active = false;
    }
}
