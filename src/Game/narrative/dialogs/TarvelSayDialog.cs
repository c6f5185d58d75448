/*
 * Say prepares the font and the volume, lets the base dialog start the line, and then has the box
 * placed. From then on UpdateAlpha watches the writer: it reopens a closing dialog while text is
 * being written, and once targetAlpha falls to 0 it plays the closing state and switches the
 * object off after fadeDuration. Subclasses replace UpdateAlpha but share Reopen and the animator
 * found in OnCreated.
 */
namespace Sprillholm;

/// <summary>A say dialog that opens and closes by its animator instead of fading.</summary>
public class TarvelSayDialog : SayDialog
{
    public const string Open = "open";
    public const string Close = "close";

    public Panel? characterNameBackground;
    public bool setFont;
    public int MaterialId;
    public Animator? UIAnimator;

    Colour originalColor = Colour.White;
    /// <summary>
    /// Seconds spent closing, counted from 0 again whenever the writer writes or the dialog is
    /// enabled.
    /// </summary>
    float delta;

    public static event Action? onCharacterSetup;

    public static bool IsAnyActive => activeSayDialogs.Exists(dialog => dialog is TarvelSayDialog);
    public TarvelCharacter? TarvelCharacter { get; private set; }

    /// <summary>
    /// A character of another kind gets only the base treatment, and TarvelCharacter and the voice
    /// pitch stay as the last TarvelCharacter left them.
    /// </summary>
    public override void SetCharacter(Character? character)
    {
        base.SetCharacter(character);
        if (character is not TarvelCharacter speaker)
            return;
        TarvelCharacter = speaker;
        writer.audio?.Pitch = speaker.voicePitch;
        onCharacterSetup?.Invoke();
        // Read after the event, so a name that a listener has just filled in is the one shown.
        if (speaker.isSaveManagerValue)
            SetCharacterName(speaker.characterNameText, Colour.White);
    }

    public override void SetCharacterName(string name, Colour colour)
    {
        base.SetCharacterName(name, colour);
        characterNameBackground?.Object.Active = name != "";
    }

    public override void Say(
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
        if (setFont)
            Localization.Instance.CurrentFontMaterial.GetMaterial(MaterialId).ApplyTo(storyText);
        SetWriterVolume();
        base.Say(text, clearPrevious, waitForInput, fadeWhenDone, stopVoiceover, waitForVO, voiceOverClip, onComplete);
        // Comes last, when the name plate is already shown or hidden for this speaker, since the
        // plate counts towards what the box covers.
        Object.Find<SpeechPlacement>()?.Place(fresh: true);
    }

    public virtual void SetWriterVolume() =>
        writer.audio?.Volume = Tarvel.AudioManager.GetVolumeLevelForTrack(ACollectionGroup.SFX);

    public void PlayAnimation(string state) => UIAnimator?.Play(state);

    public void SetTrigger(string name) => UIAnimator?.Fire(name);

    public void SetBool(string name, bool value) => (UIAnimator ??= Object.FindBelow<Animator>())?.Set(name, value);

    /// <summary>
    /// Any side but "left" and "right" clears both flags.
    /// </summary>
    public void SetDialogSide(string side)
    {
        SetBool("CharLeft", side == "left");
        SetBool("CharRight", side == "right");
    }

    /// <summary>Takes an actor's narrative colour; none restores the plate's own.</summary>
    public void SetNameBackgroundColor(Colour? actorColour) =>
        characterNameBackground?.Fill = actorColour ?? originalColor;

    protected override void OnCreated()
    {
        UIAnimator ??= Object.FindBelow<Animator>();
        // Kept before an actor's colour can replace it, as SetNameBackgroundColor(null) returns to
        // it.
        originalColor = characterNameBackground?.Fill ?? originalColor;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        delta = 0;
    }

    /// <summary>
    /// Alpha stays at 1 while the animator does the closing. With a fadeDuration of 0.16 and frames
    /// of 0.05, delta goes 0.05, 0.10, 0.15, 0.20, and the fourth call switches the object off. A
    /// fadeDuration of 0 or less skips all this and shows targetAlpha directly.
    /// </summary>
    protected override void UpdateAlpha()
    {
        targetAlpha = 1;
        if (writer.IsWriting)
        {
            Reopen();
            delta = 0;
        }
        Settle(writer.IsWriting);
        canvasGroup.Alpha = fadeDuration <= 0 ? targetAlpha : 1;
        if (fadeDuration <= 0 || targetAlpha > 0)
            return;
        PlayAnimation(Close);
        delta += Frame.Delta;
        if (delta >= fadeDuration)
            Object.Active = false;
    }

    /// <summary>
    /// Acts only on a closing dialog, so calling it on every update does not disturb one that is
    /// opening or open.
    /// </summary>
    protected void Reopen()
    {
        if (UIAnimator?.State == Close)
            PlayAnimation(Open);
    }
}
