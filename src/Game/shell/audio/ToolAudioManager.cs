namespace Sprillholm;

/// <summary>The game's whole interface to sound: it plays and stops the audio database's entries by name.</summary>
public sealed partial class ToolAudioManager(AudioManager _aManager) : TarvelToolManager
{
    /// <summary>Builds the facade with its sources and a mixer track for each group.</summary>
    public static ToolAudioManager Create()
    {
        var sources = new AudioManager
        {
            _mixer = [.. Enum.GetNames<ACollectionGroup>().Select(name => new SoundGroup(name))],
        };
        return new ToolAudioManager(sources).Containing(sources);
    }

    public override void Init()
    {
        _aManager.InitializeAudioManagement();
        foreach (var group in Enum.GetValues<ACollectionGroup>())
            SetVolumeLevelForTrack(group, Maths.Lerp(SoundGroup.Silence, 0, GetVolumeLevelForTrack(group)));
    }

    public void PlaySoundOneShotByName(string clipName, bool clearClip = true)
    {
        if (AudioDatabase.GetAudioByAudioName(clipName) is { } entry)
            _aManager.PlayOneShotSound(RequestFor(entry), clearClip);
    }

    public void PlaySoundOneShotByNameAndFolder(string folderName, string clipName)
    {
        if (AudioDatabase.GetAudioByFolderNameAndAudioName(folderName, clipName) is { } entry)
            _aManager.PlayOneShotSound(RequestFor(entry));
    }

    /// <summary>Plays an effect with its entry's own priority and loop flag.</summary>
    public void PlaySFXByName(string clipName)
    {
        if (AudioDatabase.GetAudioByAudioName(clipName) is { } entry)
            _aManager.PlayOneShotSound(RequestFor(entry) with { Priority = entry.Priority, Loop = entry.IsLoop });
    }

    /// <summary>Calls back when the sound has ended, and never if it was not played.</summary>
    public ulong PlaySoundWithCallback(string clipName, Action? callback = null)
    {
        if (AudioDatabase.GetAudioByAudioName(clipName) is not { } entry)
            return 0;
        var volume = entry.Volume * GetVolumeLevelForTrack(entry.CollectionGroup);
        return _aManager.PlayOneShotSound(RequestFor(entry) with { Volume = volume }, finishedCallback: callback);
    }

    public ulong PlayAudioClip(SoundClip? clip) =>
        _aManager.PlayOneShotSound(
            new(nameof(ACollectionGroup.SFX), clip)
            {
                Position = Object.Position,
                Volume = 0.6f,
                SpatialBlend = 1,
            }
        );

    /// <summary>Loops a sound in place of all other loops or, if additive, over them.</summary>
    public ulong PlaySoundWithLoopByName(string musicName, bool forceAdditive = false) =>
        PlayLoop(AudioDatabase.GetAudioByAudioName(musicName), forceAdditive);

    public ulong PlaySoundWithLoopByNameAndFolder(string folderName, string musicName, bool forceAdditive = false) =>
        PlayLoop(AudioDatabase.GetAudioByFolderNameAndAudioName(folderName, musicName), forceAdditive);

    /// <summary>Whether a loop of this name is playing and not fading out.</summary>
    public bool IsLooping(string musicName) =>
        AudioDatabase.GetAudioByAudioName(musicName)?.AudioClip is { } clip && _aManager.IsLooping(clip);

    public ulong PlayAdaptiveSound(string audioName, ulong audioToReplace = 0)
    {
        if (AudioDatabase.GetAudioByAudioName(audioName) is not { } entry)
            return 0;
        var sound = RequestFor(entry) with
        {
            Volume = GetVolumeLevelForTrack(entry.CollectionGroup),
            StartTime = entry.StartTime,
            Loop = entry.IsLoop,
        };
        return _aManager.PlayAdaptiveSound(sound, entry.FadeExit, audioToReplace);
    }

    /// <summary>Stops a one-shot after a delay. Despite the name, the id of any other kind of sound does nothing.</summary>
    public void StopAdaptiveSound(ulong audioId, float duration) => _aManager.StopSound(audioId, duration);

    public void StopCurrentAudioPlaying(string audioName, bool clearClip = true)
    {
        if (GetAudioSourceOfAudioPlayingByName(audioName) is { } source)
            _aManager.StopSource(source, clearClip);
    }

    public void StopCurrentSFXPlaying(string audioName)
    {
        if (_aManager.GetAudioSourceOfCurrentSFXPlayingByName(audioName) is { } source)
            _aManager.StopSource(source, clearClip: true);
        else
            Log.Warning($"NO SFX NAMED {audioName} IS NOT PLAYING");
    }

    public void StopMusic() => _aManager.StopMusic();

    /// <summary>The player's stored setting, from 0 to 1.</summary>
    public float GetVolumeLevelForTrack(ACollectionGroup group) => Preferences.GetFloat(group.ToString(), 1);

    /// <summary>The mixer's present decibels.</summary>
    public float GetVolumeForTrack(ACollectionGroup group) => _aManager.GetTrackVolume(group.ToString());

    public void SetVolumeLevelForTrack(ACollectionGroup group, float decibels, float fadeTime = 0) =>
        _aManager.SetTrackVolume(group.ToString(), decibels, fadeTime);

    public void SetNormalizedVolumeLevelForTrack(ACollectionGroup group, float volume, float fadeTime = 0) =>
        SetVolumeLevelForTrack(group, volume > 0 ? 20 * MathF.Log10(volume) : SoundGroup.Silence, fadeTime);

    ulong PlayLoop(AudioPropertiesSO? entry, bool forceAdditive)
    {
        if (entry is null)
            return 0;
        var decrement = entry.Decrement > 0 ? entry.Decrement : AudioPropertiesSO.DefaultDecrement;
        return _aManager.PlayMusicWithLoop(
            RequestFor(entry) with
            {
                StartTime = entry.StartTime,
            },
            forceAdditive,
            decrement,
            entry.Delay
        );
    }

    SoundRequest RequestFor(AudioPropertiesSO entry) =>
        new(entry.CollectionGroup.ToString(), entry.AudioClip)
        {
            Position = Object.Position,
            Volume = entry.Volume,
            SpatialBlend = entry.SpatialBlend,
            MinDistance = entry.MinDistance,
            MaxDistance = entry.MaxDistance,
        };
}
