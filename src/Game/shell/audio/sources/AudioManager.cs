namespace Sprillholm;

/// <summary>
/// The fixed set of sources under <see cref="ToolAudioManager"/>: one-shot voices, looping music items and adaptive
/// sources, routed to the mixer's tracks. Every play returns an id, or 0 when nothing was played.
/// </summary>
public sealed partial class AudioManager : Component
{
    const int MusicItems = 5;

    public IReadOnlyList<SoundGroup>? _mixer;
    public int _maxSounds = 10;
    public int _maxAdaptiveSounds = 4;

    readonly Dictionary<string, TrackInfo> _tracks = [];
    ulong _idGiver;

    public void InitializeAudioManagement()
    {
        if (_mixer is null)
            return;
        _idGiver = 1;
        foreach (var group in _mixer)
            _tracks[group.Name] = new(group);
        CreateTarvelAudioPoolItem(_maxSounds);
        CreateTarvelMusicItem(MusicItems);
        CreateAdaptiveSound(_maxAdaptiveSounds);
    }

    public SoundGroup? GetAudioGroupFromTrackName(string name) => _tracks.GetValueOrDefault(name)?.Group;

    public float GetTrackVolume(string track) => GetAudioGroupFromTrackName(track)?.Decibels ?? float.MinValue;

    /// <summary>Sets a track's decibels, at once or over real seconds.</summary>
    public void SetTrackVolume(string track, float volume, float fadeTime = 0)
    {
        if (!_tracks.TryGetValue(track, out var info))
            return;
        info.TrackFader?.Stop();
        if (fadeTime == 0)
            info.Group.Decibels = volume;
        else
            info.TrackFader = Run(SetTrackVolumeInternal(info.Group, volume, fadeTime));
    }

    /// <summary>Ramps a source up from silence, or down to a stop.</summary>
    public static IEnumerable<Wait> ChangeVolumeByTime(
        bool isUpward,
        SoundSource source,
        float volumeTarget,
        float fadeTime = 0
    )
    {
        const float upwardRate = 0.3f;
        var rate = isUpward ? upwardRate : source.Volume;
        var target = Maths.Clamp01(volumeTarget);
        if (isUpward)
        {
            source.Volume = 0;
            source.Play();
        }
        while (isUpward ? source.Volume < target : source.Volume > target)
        {
            source.Volume =
                fadeTime > 0 ? Maths.Approach(source.Volume, target, rate * Frame.Delta / fadeTime) : target;
            yield return Wait.NextFrame;
        }
        if (isUpward)
            yield break;
        source.Stop();
        source.Volume = 0;
    }

    static IEnumerable<Wait> SetTrackVolumeInternal(SoundGroup group, float volume, float fadeTime)
    {
        var start = group.Decibels;
        for (var timer = 0f; timer < fadeTime; )
        {
            timer += Frame.RealDelta;
            group.Decibels = Maths.Lerp(start, volume, timer / fadeTime);
            yield return Wait.NextFrame;
        }
        group.Decibels = volume;
    }

    /// <summary>The group that would play a sound, unless there is nothing to hear.</summary>
    SoundGroup? AudibleGroupOf(SoundRequest sound) =>
        sound.Clip is null || sound.Volume == 0 ? null : GetAudioGroupFromTrackName(sound.Track);
}
