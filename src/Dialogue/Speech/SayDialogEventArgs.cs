/*
 * Carries one line and its options from a say dialog to the writer and the signal handlers, with
 * the speaker, picture and audio looked up at the moment they are read.
 */
namespace Sprillholm.Dialogue;

/// <summary>One line, with everything that was asked of it.</summary>
public sealed record SayDialogEventArgs(
    SayDialog SayDialog,
    Writer Writer,
    string TextToWrite,
    bool ClearPrevious,
    bool WaitForInput,
    bool FadeWhenDone,
    bool StopVoiceover,
    bool WaitForVO,
    SoundClip? VoiceOverClip,
    Action? OnComplete
)
{
    /// <summary>
    /// Reads a static that SetCharacter overwrites, so by the end signal it may name a different
    /// speaker.
    /// </summary>
    public Character? Character => SayDialog.SpeakingCharacter;
    public Picture? CharacterImage => SayDialog.characterImage;
    public Sprite? ImageSprite => CharacterImage?.Sprite;
    public WriterAudio? WriterAudio => Writer.audio;

    public override string ToString() =>
        $"""
            Say Dialog: {SayDialog.Object.Name}
            Character: {Character?.nameText}
            Character image: {CharacterImage?.Object.Name}
            Image Sprite: {ImageSprite?.Path}
            Text to Write: {TextToWrite}
            Voiceover Clip: {VoiceOverClip?.Name}
            """;
}
