/*
 * Drives the recording, replaying and uploading of inputs through three shared instances. A
 * recording begins with StartRecordingInputs and ends with StopRecordingAndUpload or
 * CancelRecording. A macro is replayed from text given directly or from a download, and both ways
 * meet in ExecuteMacro.
 */
namespace Quorvath.TarvelFramework.ReplayInputsSystem;

/// <summary>Recording and replaying macros by cheat.</summary>
[CheatClass(
    "EF1E027B-DC41-47D2-9BFA-88DC03D79D99",
    "Contains the cheats for any Tarvelframework based game / CRUD Replay System"
)]
public sealed class ReplaySystemCheats : CheatDefinition
{
    [CheatMethod(
        "6DFD97FE-C2CF-4DFB-9D6D-D72707B4BE42",
        "ExecuteMacro: Execute macro from Text File",
        isInternal: true
    )]
    public static void ExecuteMacro(string macro) => ReadReplayInputs.instance.StartReadingFile(macro);

    /// <summary>
    /// The replay does not start here: GetMacro is passed as the callback, and starts it once it is
    /// handed the macro.
    /// </summary>
    [CheatMethod(
        "CBD7ADBA-6FBA-435E-ABA7-11B40752F233",
        "DownloadAndExecuteMacro: Execute macro from Text File",
        isInternal: true
    )]
    public static void DownloadAndExecuteMacro(int idMacro) => CheatsManager.DownloadMacro(idMacro, GetMacro);

    [CheatMethod(
        "00D14622-AEF0-4316-97C3-564EC40B1314",
        "StartRecordingInputs: Start Record and Write inputs to Text File",
        isInternal: true
    )]
    public static void StartRecordingInputs() => WriteReplayInputs.instance.StartRecording();

    /// <summary>Stops a replay if one runs, and otherwise the recording, which it uploads.</summary>
    [CheatMethod(
        "D11F0346-152B-4C7E-9C9F-AA34A68C7BB5",
        "StopRecordingAndUpload: Stop Recording inputs and Upload to server",
        isInternal: true
    )]
    public static void StopRecordingAndUpload()
    {
        // A running replay takes precedence: the call then stops only that, and neither ends nor
        // uploads a recording.
        if (ReadReplayInputs.instance.IsReading)
            ReadReplayInputs.instance.StopReadingFile();
        else
        {
            // Stopped first, so that the upload does not begin while inputs are still being
            // recorded.
            WriteReplayInputs.instance.StopRecording();
            SaveReplayInputs.instance.Upload("Recorded by cheat", "");
        }
    }

    /// <summary>
    /// Ends the recording as StopRecordingAndUpload does, but without the upload.
    /// </summary>
    [CheatMethod("CEFBB076-D615-4917-B9EC-137FA313D6AA", "CancelRecording: Cancel Recording", isInternal: true)]
    public static void CancelRecording() => WriteReplayInputs.instance.StopRecording();

    public static void GetMacro(CheatsManager.Macro macro)
    {
        SystemDialogs.Toast($"The Macro {macro.idMacro} is Playing...", longer: true);
        ExecuteMacro(macro.macro);
    }
}
