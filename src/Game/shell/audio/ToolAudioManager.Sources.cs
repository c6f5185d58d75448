/*
 * Works on the sources behind sounds, found by name or id: their time, volume, parent and
 * settings. Simple requests go straight to _aManager, while gradual changes are handed to Run. The
 * two methods that lend a source play the sound in the normal way first, then use LendStopped to
 * silence it and move it to the new parent.
 */
namespace Sprillholm;

public sealed partial class ToolAudioManager
{
    public SoundSource? GetAudioSourceOfAudioPlayingByName(string audioName) =>
        _aManager.GetAudioSourceOfCurrentAudioPlayingByName(audioName);

    public float GetCurrentTimeForMusic(string name) => _aManager.GetCurrentTimeOfMusic(name);

    public float GetCurrentTimeForAdaptiveAudio(ulong id) => _aManager.GetCurrentTimeOfItem(id);

    public void ResetAudioSourceWithAudioProperties(string audioName) =>
        _aManager.ResetAudioSourceWithAudioProperties(audioName);

    /// <summary>
    /// Does nothing if no source is playing under that name.
    /// </summary>
    public void ChangeVolumeOfCurrentAudioPlaying(string audioName, bool isUpward, float volume, float fadeTime)
    {
        if (GetAudioSourceOfAudioPlayingByName(audioName) is { } source)
            Run(AudioManager.ChangeVolumeByTime(isUpward, source, volume, fadeTime));
    }

    public void ChangeMusicWithInterpolation(string currentMusic, string newMusic, float fadeTime = 1) =>
        Run(_aManager.ChangeAudioWithInterpolation(currentMusic, newMusic, fadeTime));

    public void ChangeAudioObjectParentByName(string audioName, SceneObject parent) =>
        _aManager.ChangeAudioObjectParentByName(audioName, parent);

    /// <summary>Lends an object a silent source loaded with an effect, for <see cref="PlayNewParentedSound"/> to play there.</summary>
    public SoundSource? SetSFXAudioObjectInNewParent(string audioName, SceneObject parent)
    {
        // Playing the effect is what gets a source loaded with its entry's settings. The clip is
        // not to be cleared, because the borrower needs it for playing later.
        PlaySoundOneShotByName(audioName, clearClip: false);
        return LendStopped(audioName, parent);
    }

    public SoundSource? SetMusicAudioObjectInNewParent(string audioName, SceneObject parent, bool forceAdditive = false)
    {
        // Unless forceAdditive is set, starting this loop replaces all others, even though it is
        // itself stopped at once.
        PlaySoundWithLoopByName(audioName, forceAdditive);
        return LendStopped(audioName, parent);
    }

    public void PlayNewParentedSound(string clipName) => _aManager.PlayParentedSound(clipName);

    /// <summary>
    /// Finds the source by name among those playing, so the sound must have been started just
    /// before. Returns null and leaves the parent alone if there is none, for instance when the
    /// name is not in the database.
    /// </summary>
    SoundSource? LendStopped(string audioName, SceneObject parent)
    {
        if (GetAudioSourceOfAudioPlayingByName(audioName) is not { } source)
            return null;
        source.Stop();
        ChangeAudioObjectParentByName(audioName, parent);
        return source;
    }
}
