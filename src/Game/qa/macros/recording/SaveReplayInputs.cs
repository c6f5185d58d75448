/*
 * Holds the macro text that recording, replay and upload share. While enabled it listens to
 * WriteReplayInputs.OnWritingInputs, which sends the whole text so far after each new line, so
 * each message replaces the last. The recorder clears the text when writing begins and sets
 * dateTimeNow when it stops.
 */
namespace Quorvath.TarvelFramework.ReplayInputsSystem;

/// <summary>Keeps the macro recorded last, in memory, until it is uploaded.</summary>
public sealed class SaveReplayInputs : Component
{
    /// <summary>When the recording stopped.</summary>
    public DateTime dateTimeNow;

    string replayAsString = "";

    public static SaveReplayInputs instance => ReplayTools.Get<SaveReplayInputs>();

    public string GetReplayAsString() => replayAsString;

    public bool IsReplayMacroEmpty() => replayAsString == "";

    /// <summary>
    /// Check IsReplayMacroEmpty first: an empty macro throws here, while Upload only shows a toast.
    /// </summary>
    public string GetCurrentMacro() =>
        IsReplayMacroEmpty() ? throw new InvalidOperationException("Macro is Empty") : replayAsString;

    public void ClearReplayMacro() => replayAsString = "";

    public void WriteReplayMacroAsString(string text) => replayAsString = text;

    public void Upload(string name, string description)
    {
        if (IsReplayMacroEmpty())
            SystemDialogs.Toast("Macro is Empty");
        else
            CheatsManager.UploadMacro(name, description, replayAsString, dateTimeNow, GetIdOnUpload);
    }

    /// <summary>
    /// The event is static, so without the removal in OnDisabled it would keep calling a disabled
    /// component.
    /// </summary>
    protected override void OnEnabled() => WriteReplayInputs.OnWritingInputs += WriteReplayMacroAsString;

    protected override void OnDisabled() => WriteReplayInputs.OnWritingInputs -= WriteReplayMacroAsString;

    static void GetIdOnUpload(int id) => SystemDialogs.Ask("Server Message", $"The Uploaded Macro ID is: {id}", "Ok");
}
