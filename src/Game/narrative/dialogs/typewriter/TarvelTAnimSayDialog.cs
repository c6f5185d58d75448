/*
 * Writer.StateChanged marks the label as typing when a line starts, and UpdateAlpha keeps the
 * dialog open until the label is reset. After that, fade runs down and the dialog closes.
 */
namespace Sprillholm;

/// <summary>A say dialog that stays open for as long as its typewriter label holds a line.</summary>
public sealed class TarvelTAnimSayDialog : TarvelSayDialog
{
    public TarvelTypewriterPlayer textAnimator = null!;

    float fade;

    public void OnWriterStates(Writer source, WriterState state)
    {
        if (state == WriterState.Start)
            textAnimator.OnStartTypewriter();
    }

    protected override IEnumerable<Wait> DoSay(SayDialogEventArgs line)
    {
        textAnimator.Skip();
        return base.DoSay(line with { VoiceOverClip = null });
    }

    protected override void UpdateAlpha()
    {
        Settle(textAnimator.IsTyping);
        canvasGroup.Alpha = fadeDuration <= 0 ? targetAlpha : 1;
        if (fadeDuration <= 0)
            return;
        // With a fadeDuration of 0.02, frames of 0.016 and a targetAlpha of 0, fade goes 1, 0.2,
        // 0, so closing starts on the second update after typing ends.
        fade = textAnimator.IsTyping ? 1 : Maths.Approach(fade, targetAlpha, Frame.Delta / fadeDuration);
        if (fade > 0)
            Reopen();
        else if (UIAnimator is null)
            Object.Active = false;
        else
            PlayAnimation(Close);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Writer.StateChanged += OnWriterStates;
    }

    // While it was hidden, it heard other dialogs' lines begin.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Otherwise a start heard from another dialog would leave the label typing and hold this
        // one open with no line of its own.
        textAnimator.ResetTypewriter();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed dialog.
    /// </summary>
    protected override void OnDestroyed() => Writer.StateChanged -= OnWriterStates;
}
