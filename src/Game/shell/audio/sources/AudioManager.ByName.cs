namespace Sprillholm;

public sealed partial class AudioManager
{
    /// <summary>The first source that holds a named sound's clip, whether or not it is still heard.</summary>
    public SoundSource? GetAudioSourceOfCurrentAudioPlayingByName(string audioName)
    {
        if (AudioDatabase.GetAudioByAudioName(audioName) is { } entry)
            return SourceHolding(entry, audioName);
        LogNoSource(audioName);
        return null;
    }

    public SoundSource? GetAudioSourceOfCurrentSFXPlayingByName(string audioName) =>
        AudioDatabase.GetAudioByAudioName(audioName) is { } entry ? SourceHolding(entry, audioName) : null;

    public float GetCurrentTimeOfMusic(string audioName)
    {
        if (AudioDatabase.GetAudioByAudioName(audioName) is not { } entry)
            return 0;
        if (ItemHolding(entry.AudioClip) is { } item)
            return item.AudioSource.Time;
        Log.Warning($"NO MUSIC NAMED {audioName} Found");
        return 0;
    }

    /// <summary>Stops a source that was found by name. Clearing its clip frees it for other sounds.</summary>
    public void StopSource(SoundSource source, bool clearClip)
    {
        source.Stop();
        if (!clearClip)
            return;
        source.Clip = null;
        if (_musicSources.Find(item => item.AudioSource == source) is { } music)
            (music.Playing, music.ItemRoutine) = (false, null);
        // A voice with a stop timer is left to it, as a callback may be waiting.
        if (_pool.Find(item => item.AudioSource == source) is { IsEnding: false } voice)
            EndVoice(voice, clearClip: true);
    }

    public void PlayParentedSound(string clipName)
    {
        if (GetAudioSourceOfCurrentAudioPlayingByName(clipName) is not { } source)
        {
            LogNoSource(clipName);
            return;
        }
        source.Object.Active = true;
        source.Play();
    }

    /// <summary>Lends the source of a named sound to another object. A voice or music item is made up for with a new one.</summary>
    public void ChangeAudioObjectParentByName(string audioName, SceneObject parent)
    {
        if (AudioDatabase.GetAudioByAudioName(audioName) is not { } entry)
            Log.Error($"NO AUDIO WITH NAME {audioName} WAS FOUND");
        else if (ItemHolding(entry.AudioClip) is not { } item)
            Log.Error("NO AUDIO SOURCE WAS FOUND");
        else
            Lend(item, parent);
    }

    public void ResetAudioSourceWithAudioProperties(string audioName)
    {
        if (
            GetAudioSourceOfCurrentAudioPlayingByName(audioName) is { } source
            && AudioDatabase.GetAudioByAudioName(audioName) is { } entry
        )
            (source.Volume, source.SpatialBlend, source.Pitch, source.Loop) = (
                entry.Volume,
                entry.SpatialBlend,
                entry.Pitch,
                entry.IsLoop
            );
    }

    /// <summary>Ramps one piece of music down, then another up on the same source.</summary>
    public IEnumerable<Wait> ChangeAudioWithInterpolation(string currentMusic, string newMusic, float fadeTime = 1)
    {
        if (GetAudioSourceOfCurrentAudioPlayingByName(currentMusic) is not { } source)
            yield break;
        var rampDown = Run(ChangeVolumeByTime(isUpward: false, source, 0, fadeTime));
        yield return Wait.Seconds(fadeTime);
        // Left to run a frame too long, it would stop the new music.
        rampDown.Stop();
        source.Clip = AudioDatabase.GetAudioByAudioName(newMusic)?.AudioClip;
        Run(ChangeVolumeByTime(isUpward: true, source, 1, fadeTime));
    }

    static void LogNoSource(string audioName) => Log.Error($"AudioSource with audio {audioName} was not found");

    SoundSource? SourceHolding(AudioPropertiesSO entry, string audioName)
    {
        var item = ItemHolding(entry.AudioClip);
        // Only a warning: this is also how callers ask whether a sound is playing.
        if (item is null)
            Log.Warning($"NO MUSIC NAMED {audioName} IS NOT PLAYING");
        return item?.AudioSource;
    }

    AMusicItem? ItemHolding(SoundClip? clip)
    {
        ForgetDestroyedItems();
        return _musicSources
            .Concat(_adaptiveMusicSources)
            .Concat(_pool)
            .FirstOrDefault(item => item.AudioSource.Clip == clip);
    }

    void Lend(AMusicItem item, SceneObject parent)
    {
        parent.AddChild(item.SourceObject).LocalPosition = Vector2.Zero;
        if (_musicSources.Contains(item))
            CreateTarvelMusicItem(1);
        else if (_pool.Contains(item))
            CreateTarvelAudioPoolItem(1);
    }

    /// <summary>A lent source is destroyed with its borrower.</summary>
    void ForgetDestroyedItems()
    {
        Predicate<AMusicItem> gone = item => item.AudioSource.IsDestroyed;
        _pool.RemoveAll(gone);
        _musicSources.RemoveAll(gone);
        _adaptiveMusicSources.RemoveAll(gone);
    }
}
