/*
 * Plays looping music and adaptive sounds on two lists of sources kept apart from the one-shot
 * voices, though ids come from the counter they share. A new loop normally sends the other loops
 * into a fade-out and then takes a free music item. That item counts as taken until its own fade
 * has run to the end. The adaptive side has no such bookkeeping: it plays on the first source in
 * its list and finds it again by id.
 */
namespace Sprillholm;

public sealed partial class AudioManager
{
    readonly List<AudioPoolItem> _musicSources = [];
    readonly List<AMusicItem> _adaptiveMusicSources = [];
    readonly Dictionary<ulong, AMusicItem> _activeAdativeSources = [];

    /// <summary>Starts a loop. Unless it is additive, the other loops lose <paramref name="decrement"/> every <paramref name="delay"/> seconds.</summary>
    public ulong PlayMusicWithLoop(
        SoundRequest music,
        bool forceAdditive = false,
        float decrement = 0.1f,
        float delay = 0.05f
    )
    {
        // These checks come before any fade starts, so a request with an unknown track, no clip or
        // a start time beyond the clip's end leaves the current music alone.
        if (
            GetAudioGroupFromTrackName(music.Track) is not { } group
            || music.Clip is null
            || music.Clip.Length < music.StartTime
        )
            return 0;
        // A lent source may have been destroyed with its borrower, so the lists are pruned before
        // any source is touched.
        ForgetDestroyedItems();
        // An additive request empties this filter, which skips the same-clip check as well as the
        // fades. Loops already fading are passed over and keep their own pace.
        foreach (var other in _musicSources.Where(item => item.Playing && !item.IsEnding && !forceAdditive))
        {
            if (other.AudioSource.Clip == music.Clip)
            {
                Log.Warning("Not playing a new track since it's the same as the one running");
                return 0;
            }
            other.ResetTransform();
            other.ItemRoutine = Run(FadeOutAudioItem(other, decrement, delay));
        }

        // A fading item is still marked as playing, so the new loop gets a different source and
        // the two overlap.
        if (_musicSources.Find(item => !item.Playing) is not { } free)
            return 0;
        free.Play(++_idGiver, music with { Loop = true }, group);
        (free.Playing, free.ItemRoutine) = (true, null);
        return free.ID;
    }

    public void StopMusic()
    {
        // Assigning the routine stops a fade already under way, so two fades never lower the same
        // item together.
        foreach (var item in _musicSources.Where(item => item.Playing))
            item.ItemRoutine = Run(FadeOutAudioItem(item, decrement: 0.1f, step: 0.1f));
    }

    /// <summary>Whether a loop of this clip is playing and not on its way out.</summary>
    public bool IsLooping(SoundClip clip) =>
        _musicSources.Exists(item => item.AudioSource.Clip == clip && item.AudioSource.IsPlaying && !item.IsEnding);

    public float GetCurrentTimeOfMusic(ulong musicId) =>
        _musicSources.Find(item => item.ID == musicId)?.AudioSource.Time ?? 0;

    /// <summary>Adaptive sources are never marked as taken, so each adaptive sound replaces the one before.</summary>
    public ulong PlayAdaptiveSound(SoundRequest sound, bool fadeExit = false, ulong idToChange = 0)
    {
        if (AudibleGroupOf(sound) is not { } group)
            return 0;
        if (_activeAdativeSources.ContainsKey(idToChange))
            Log.Warning("audio changing");
        ForgetDestroyedItems();
        if (_adaptiveMusicSources.FirstOrDefault() is not { } item)
            return 0;
        if (fadeExit)
            Log.Warning("fade");
        item.Play(++_idGiver, sound, group);
        _activeAdativeSources[item.ID] = item;
        return item.ID;
    }

    public float GetCurrentTimeOfItem(ulong itemId) =>
        _activeAdativeSources.GetValueOrDefault(itemId)?.AudioSource.Time ?? 0;

    /// <summary>
    /// The id is looked up only after the wait; an unknown id is ignored.
    /// </summary>
    public IEnumerable<Wait> StopAdativeSound(ulong id, float duration)
    {
        yield return Wait.Seconds(duration);
        _activeAdativeSources.GetValueOrDefault(id)?.AudioSource.Stop();
    }

    /// <summary>
    /// Waits after each cut: from volume 1 with a decrement of 0.25 and a step of 0.1, four cuts
    /// take 0.4 seconds. The decrement must be above zero or the loop never ends. Only after the
    /// source has stopped does the item become free.
    /// </summary>
    static IEnumerable<Wait> FadeOutAudioItem(AudioPoolItem item, float decrement, float step)
    {
        while (item.AudioSource.Volume > 0)
        {
            item.AudioSource.Volume -= decrement;
            yield return Wait.Seconds(step);
        }
        item.AudioSource.Stop();
        (item.AudioSource.Loop, item.Playing) = (false, false);
    }

    void CreateTarvelMusicItem(int amount)
    {
        for (var i = 0; i < amount; i++)
            _musicSources.Add(new("TarvelMusicItem", Object));
    }

    void CreateAdaptiveSound(int amount)
    {
        for (var i = 0; i < amount; i++)
            _adaptiveMusicSources.Add(new("AdaptiveMusicItem", Object));
    }
}
