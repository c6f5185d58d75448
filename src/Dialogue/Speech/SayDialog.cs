/*
 * Puts a line of dialogue on screen and drives the dialog's opacity. Say activates the object,
 * signals the start and runs DoSay, which waits for the writer to be free and then hands it the
 * line. Meanwhile UpdateAlpha runs late in the frame and lets Settle choose between full view and
 * fading, from whether the writer is busy, the fade flag and a cool-down. Enabled dialogs share a
 * static list, through which one can switch off the others.
 */
namespace Sprillholm.Dialogue;

/// <summary>Shows a speaker's name and line, and fades away once nothing more is said.</summary>
public class SayDialog : Component
{
    protected const float CoolDown = 0.1f;
    protected static readonly List<SayDialog> activeSayDialogs = [];

    public float fadeDuration = 0.25f;
    public bool closeOtherDialogs = true;
    public CanvasGroup canvasGroup = null!;
    public Label storyText = null!;
    public Label? nameText;
    public Picture? characterImage;
    public Writer writer = null!;

    protected bool fadeWhenDone = true;
    protected float targetAlpha;
    protected float fadeCoolDownTimer;

    public static SayDialog? ActiveSayDialog
    {
        get => field.Exists() ? field : null;
        set;
    }
    public static Character? SpeakingCharacter { get; private set; }
    public static IReadOnlyList<SayDialog> ActiveSayDialogs => activeSayDialogs;

    public virtual void SetCharacter(Character? character)
    {
        // Shared by all dialogs, so call this before Say if handlers of the start signal are to
        // see the right speaker.
        SpeakingCharacter = character;
        SetCharacterName(character?.DisplayName ?? "", character?.nameColor ?? Colour.White);
    }

    public virtual void SetCharacterName(string name, Colour colour)
    {
        if (nameText is not null)
            (nameText.Text, nameText.Colour) = (name, colour);
    }

    public void SetCharacterImage(Sprite? image) => characterImage?.Sprite = image;

    /// <summary>Lets a line that was left standing go, unless another follows at once.</summary>
    public void Dismiss() => (fadeWhenDone, fadeCoolDownTimer) = (true, CoolDown);

    public virtual void Say(
        string text,
        bool clearPrevious,
        bool waitForInput,
        bool fadeWhenDone,
        bool stopVoiceover,
        bool waitForVO,
        SoundClip? voiceOverClip,
        Action? onComplete
    )
    {
        // UpdateAlpha switches the object off after a fade, so a new line has to switch it on
        // again.
        Object.Active = true;
        var line = From(
            text,
            clearPrevious,
            waitForInput,
            fadeWhenDone,
            stopVoiceover,
            waitForVO,
            voiceOverClip,
            onComplete
        );
        SayDialogSignals.SignalStart(line);
        // Only the writer's copy carries the wrapped completion; both signals get the same record,
        // holding the caller's own callback.
        Run(DoSay(line with { OnComplete = OnCompleteWithEndSignaling(onComplete, line) }));
    }

    protected virtual SayDialogEventArgs From(
        string text,
        bool clearPrevious,
        bool waitForInput,
        bool fadeWhenDone,
        bool stopVoiceover,
        bool waitForVO,
        SoundClip? voiceOverClip,
        Action? onComplete
    ) =>
        new(
            this,
            writer,
            text,
            clearPrevious,
            waitForInput,
            fadeWhenDone,
            stopVoiceover,
            waitForVO,
            voiceOverClip,
            onComplete
        );

    protected virtual Action OnCompleteWithEndSignaling(Action? onComplete, SayDialogEventArgs line) =>
        () =>
        {
            // Signalled first, so that if the callback says another line, this one's end still
            // comes before that one's start.
            SayDialogSignals.SignalEnd(line);
            onComplete?.Invoke();
        };

    /// <summary>A line that arrives while another is being written waits its turn, so that neither block is left hanging.</summary>
    protected virtual IEnumerable<Wait> DoSay(SayDialogEventArgs line)
    {
        // A changed count means the writer was reset during the wait; the line is then dropped
        // without a completion or an end signal.
        var resets = writer.Resets;
        yield return Wait.Until(() => !writer.IsWriting || writer.Resets != resets);
        if (writer.Resets == resets)
            yield return Wait.For(Write(line));
    }

    protected IEnumerable<Wait> Write(SayDialogEventArgs line)
    {
        if (closeOtherDialogs)
            foreach (var other in activeSayDialogs.FindAll(other => other.Object != Object))
                other.Object.Active = false;
        // Set only when the line gets its turn, so a waiting line does not change how the current
        // one ends.
        fadeWhenDone = line.FadeWhenDone;
        return writer.Write(line);
    }

    protected virtual void UpdateAlpha()
    {
        Settle(writer.IsWriting);
        // With a fadeDuration of 0.25 and a frame of 0.05 seconds the step is 0.2, about five
        // frames for a whole fade. Zero or less jumps to the target and avoids the division.
        canvasGroup.Alpha =
            fadeDuration <= 0
                ? targetAlpha
                : Maths.Approach(canvasGroup.Alpha, targetAlpha, Frame.Delta / fadeDuration);
        // The target matters as well, since a dialog about to fade in may still have an alpha of
        // 0.
        if (canvasGroup.Alpha <= 0 && targetAlpha == 0)
            Object.Active = false;
    }

    /// <summary>Aims at full view while busy, and at none once the cool-down after a fading line is over.</summary>
    protected void Settle(bool busy)
    {
        // Being busy refills the timer. Afterwards, with frames of 0.05 seconds, two frames use up
        // the 0.1 and the third starts the fade. If fadeWhenDone is false, the target stays put
        // until Dismiss or another line changes the flag.
        if (busy)
            (targetAlpha, fadeCoolDownTimer) = (1, CoolDown);
        else if (fadeWhenDone && fadeCoolDownTimer < 1e-6f)
            targetAlpha = 0;
        else
            fadeCoolDownTimer = MathF.Max(0, fadeCoolDownTimer - Frame.Delta);
    }

    protected override void OnEnabled()
    {
        // The last fade left the target at 0; without this reset the dialog could switch itself
        // off before its writer begins.
        activeSayDialogs.Add(this);
        (targetAlpha, fadeCoolDownTimer) = (1, CoolDown);
    }

    protected override void OnDisabled() => activeSayDialogs.Remove(this);

    protected override void OnLateUpdate() => UpdateAlpha();
}
