/*
 * Plays short sounds on a limited pool of voices, each tracked by the id of its current sound. A
 * request is scored by distance and priority, then given a free voice or one whose sound scores
 * worse. Sounds that don't loop get a timer that ends them, while looping ones play until
 * StopSound or a takeover. Both kinds of stop go through StopSoundDelayed, which acts only if the
 * id is still active.
 */
namespace Sprillholm;

public sealed partial class AudioManager
{
    readonly List<AudioPoolItem> _pool = [];
    readonly Dictionary<ulong, AudioPoolItem> _activePool = [];

    /// <summary>Plays on a free voice or takes over a less important one. Without <paramref name="clearClip"/> the voice stays reserved afterwards.</summary>
    public ulong PlayOneShotSound(SoundRequest sound, bool clearClip = true, Action? finishedCallback = null)
    {
        if (AudibleGroupOf(sound) is not { } group)
            return 0;
        var distance = SoundListener.DistanceTo(sound.Position);
        // Lower is more important. At priority 128, distance 8 scores 0.5 and distance 32 scores
        // 8. The floor of 1 keeps a zero or negative priority from breaking the division.
        var unimportance = distance * distance / Math.Max(sound.Priority, 1);
        if (ChooseVoice(unimportance) is not { } voice)
            return 0;

        // Must come before Play, which overwrites the voice's id. With the old id gone, a pending
        // StopSound for the replaced sound can't cut off the new one.
        _activePool.Remove(voice.ID);
        voice.Play(++_idGiver, sound, group);
        (voice.Playing, voice.Unimportance) = (true, unimportance);
        // Setting the routine cancels the replaced sound's timer, so that sound's callback is not
        // called. The clip can't be null here, as AudibleGroupOf has already turned that down.
        voice.ItemRoutine = sound.Loop
            ? null
            : Run(StopSoundDelayed(voice.ID, sound.Clip!.Length, clearClip, finishedCallback));
        _activePool[voice.ID] = voice;
        return voice.ID;
    }

    /// <summary>Like <see cref="PlayOneShotSound"/>, but brings home every voice that it passes over.</summary>
    public ulong NewPlayOneShotSound(SoundRequest sound, bool clearClip = true, Action? finishedCallback = null)
    {
        if (AudibleGroupOf(sound) is not null)
            foreach (var voice in _pool.TakeWhile(voice => voice.Playing).Where(voice => voice.AudioSource.Exists()))
                voice.ResetTransform();
        return PlayOneShotSound(sound, clearClip, finishedCallback);
    }

    public IEnumerable<Wait> PlayOneShotSoundDelayed(SoundRequest sound, float duration)
    {
        yield return Wait.Seconds(duration);
        PlayOneShotSound(sound with { Loop = false });
    }

    public void StopSound(ulong id, float duration, bool clearClip = true) =>
        Run(StopSoundDelayed(id, duration, clearClip, null));

    IEnumerable<Wait> StopSoundDelayed(ulong id, float duration, bool clearClip, Action? finishedCallback)
    {
        yield return Wait.Seconds(duration);
        if (!_activePool.TryGetValue(id, out var voice))
            yield break;
        EndVoice(voice, clearClip);
        finishedCallback?.Invoke();
    }

    /// <summary>
    /// Without clearClip the voice stays marked as playing, so ChooseVoice can reuse it only by
    /// takeover.
    /// </summary>
    void EndVoice(AudioPoolItem voice, bool clearClip)
    {
        _activePool.Remove(voice.ID);
        voice.SourceObject.Active = false;
        if (clearClip)
            (voice.AudioSource.Clip, voice.Playing) = (null, false);
    }

    /// <summary>
    /// A taken voice must score strictly higher than the request, so a tie keeps the old sound.
    /// Null means that every voice matters at least as much, and the new sound is dropped.
    /// </summary>
    AudioPoolItem? ChooseVoice(float unimportance)
    {
        ForgetDestroyedItems();
        return _pool.Find(voice => !voice.Playing)
            ?? _pool.Where(voice => voice.Unimportance > unimportance).MaxBy(voice => voice.Unimportance);
    }

    void CreateTarvelAudioPoolItem(int amount)
    {
        for (var i = 0; i < amount; i++)
            _pool.Add(new("TarvelAudioPoolItem", Object) { SourceObject = { Active = false } });
    }
}
