/*
 * Keeps the obsolete sound methods working by forwarding them to their replacements. Each is
 * marked for the compiler, and each call also logs an error with its own signature before it plays
 * or stops anything. Loops go through ForwardLoop and one-shots through ForwardOneShot.
 */
namespace Sprillholm;

public sealed partial class ToolAudioManager
{
    /// <summary>
    /// These must be constants to serve as attribute arguments; the log repeats the same text.
    /// </summary>
    const string UseLoop = "Use PlaySoundWithLoopByName instead.";
    const string UseOneShot = "Use PlaySoundOneShotByName instead.";
    const string UseStop = "Use StopAdaptiveSound instead.";

    [Obsolete(UseLoop)]
    public ulong PlayMusic(string musicName) => ForwardLoop("PlayMusic(string)", musicName);

    /// <summary>
    /// The collection key is not used: the name alone is looked up in the audio database, so two
    /// keys with the same name play the same entry.
    /// </summary>
    [Obsolete(UseLoop)]
    public ulong PlayLoopedSoundFromCollection(string collectionKey, string musicName) =>
        ForwardLoop("PlayLoopedSoundFromCollection(string, string)", musicName);

    [Obsolete(UseLoop)]
    public ulong PlayLoopedSoundFromCollection(ACollectionType type, string musicName) =>
        ForwardLoop("PlayLoopedSoundFromCollection(ACollectionType, string)", musicName);

    /// <summary>
    /// The type is not used either. This forwards to PlaySoundOneShotByName, so the entry's own
    /// priority and loop flag are not applied as they are in PlaySFXByName(string).
    /// </summary>
    [Obsolete(UseOneShot)]
    public void PlaySFXByName(ACollectionType type, string clipName) =>
        ForwardOneShot("PlaySFXByName(ACollectionType, string)", clipName);

    [Obsolete(UseOneShot)]
    public void PlaySoundFromCollection(string collectionKey, string clipName) =>
        ForwardOneShot("PlaySoundFromCollection(string, string)", clipName);

    [Obsolete(UseOneShot)]
    public void PlaySoundFromCollection(ACollectionType type, string clipName) =>
        ForwardOneShot("PlaySoundFromCollection(ACollectionType, string)", clipName);

    [Obsolete(UseStop)]
    public void StopLoopedSound(ulong id, float delayed)
    {
        LogObsolete("StopLoopedSound(ulong, float)", UseStop);
        StopAdaptiveSound(id, delayed);
    }

    /// <summary>
    /// The signature is written out by each caller, to tell overloads apart, and must be changed
    /// along with the method.
    /// </summary>
    static void LogObsolete(string signature, string advice) =>
        Log.Error($"'ToolAudioManager.{signature}' is obsolete: '{advice}'");

    /// <summary>
    /// Returns the loop's id, or 0 if the database has no such entry. The loop is not additive, so
    /// it replaces the others.
    /// </summary>
    ulong ForwardLoop(string signature, string musicName)
    {
        LogObsolete(signature, UseLoop);
        return PlaySoundWithLoopByName(musicName);
    }

    void ForwardOneShot(string signature, string clipName)
    {
        LogObsolete(signature, UseOneShot);
        PlaySoundOneShotByName(clipName);
    }
}
