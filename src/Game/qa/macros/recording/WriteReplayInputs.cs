/*
 * Builds the macro text while the tester plays. StartRecording waits a second before writing
 * begins; OnUpdate then advances the clocks and looks for gestures, WriteGesture and WriteField
 * add lines through WriteTxt, and each line sends the whole text to OnWritingInputs. StopRecording
 * ends the countdown or the writing and resets the clocks.
 */
namespace Quorvath.TarvelFramework.ReplayInputsSystem;

/// <summary>Turns the tester's taps, swipes, pinches and typing into the lines of a macro.</summary>
public sealed partial class WriteReplayInputs : Component
{
    string text = "";
    Routine? countdown;

    /// <summary>Seconds since the last gesture, and since the start.</summary>
    float actualTime,
        timer;

    public static event Action<string>? OnWritingInputs;

    public static WriteReplayInputs instance => ReplayTools.Get<WriteReplayInputs>();

    public bool isWriting { get; private set; }

    /// <summary>Writing, or about to.</summary>
    public bool IsRecording => isWriting || countdown is { IsRunning: true };

    /// <summary>False while the recorder's own panel is touched.</summary>
    public bool IsWriteAllowed { get; set; }

    /// <summary>
    /// Whole seconds, cut and not rounded: 125.7 gives 2 and 5, shown as "2:05".
    /// </summary>
    public string GetActualTimer() => $"{(int)timer / 60:0}:{(int)timer % 60:00}";

    public void StartRecording()
    {
        SystemDialogs.Toast("Recording starts in 1 second...", longer: true);
        countdown?.Stop();
        countdown = Run(StartSoon());
    }

    public void StopRecording()
    {
        SystemDialogs.Toast("Recording has being stopped", longer: true);
        countdown?.Stop();
        ForgetField();
        // The old macro is cleared only after the countdown, so a stop before then keeps both that
        // macro and its time.
        if (isWriting)
            SaveReplayInputs.instance.dateTimeNow = CastleTime.Now;
        (isWriting, IsWriteAllowed, actualTime, timer) = (false, false, 0, 0);
    }

    protected override void OnUpdate()
    {
        // The clocks stand still too while writing is not allowed, so time spent on the panel does
        // not lengthen the next Wait.
        if (!isWriting || !IsWriteAllowed)
            return;
        timer += Frame.Delta;
        actualTime += Frame.Delta;
        DetectGestures();
    }

    IEnumerable<Wait> StartSoon()
    {
        yield return Wait.Seconds(1);
        SaveReplayInputs.instance.ClearReplayMacro();
        (text, isWriting, IsWriteAllowed, actualTime) = ("", true, true, 0);
    }

    void WriteGesture(string word, params IEnumerable<Vector2> points)
    {
        if (text == "")
            WriteTxt($"Resolution {Screen.Resolution}");
        WriteTxt($"Wait {actualTime}");
        WriteTxt($"{word} {string.Join(' ', points.Select(point => $"{point.X} {point.Y}"))}");
        actualTime = 0;
    }

    void WatchFocusedField()
    {
        ForgetField();
        // A macro is uploaded, shared and logged as plain text.
        if (TextField.Focused is not { Kind: not TextKind.Password } field)
            return;
        VirtualKeyBoard.Instance.richField = field;
        field.EditEnded.Add(WriteField);
    }

    void WriteField(string typed)
    {
        // Each line is one action, so line breaks are escaped here and FieldState turns them back.
        // actualTime runs on, so the time spent typing goes into the next Wait.
        WriteTxt($"Field {typed.Replace("\n", "\\n")}");
        ForgetField();
    }

    /// <summary>
    /// Without this, a field watched earlier would still write its line after another had been
    /// tapped.
    /// </summary>
    void ForgetField()
    {
        VirtualKeyBoard.Instance.richField?.EditEnded.Remove(WriteField);
        VirtualKeyBoard.Instance.richField = null;
    }

    void WriteTxt(string line)
    {
        text += line + "\n";
        OnWritingInputs?.Invoke(text);
    }
}
