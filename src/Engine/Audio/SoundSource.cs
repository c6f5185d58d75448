namespace Sprillholm.Engine;

/// <summary>Plays one clip at a time, in real time whatever the time scale, for as long as it is live.</summary>
public sealed class SoundSource : Component
{
    Playback? playback;
    float startTime;

    /// <summary>Changing the clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public SoundGroup? Group { get; set; }
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Max(value, 0);
    } = 1;
    public bool Loop { get; set; }

    /// <summary>How much distance from the listener matters, from 0 (not at all) to 1.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>The sound is at full volume within this distance, and halves each time the distance doubles.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond this distance the sound gets no quieter.</summary>
    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => playback is { HasEnded: false };

    /// <summary>Seconds into the clip. Set while stopped, it is where the next play starts.</summary>
    public float Time
    {
        get => playback is { HasEnded: false } ? playback.Time : startTime;
        set
        {
            var resume = IsPlaying;
            Stop();
            startTime = Math.Max(value, 0);
            if (resume)
                Play();
        }
    }

    float Gain
    {
        get
        {
            var distance = Math.Min(SoundListener.DistanceTo(Object.Position), MaxDistance);
            var nearness = distance <= MinDistance ? 1 : MinDistance / distance;
            return Volume * Maths.Lerp(1, nearness, SpatialBlend) * (Group?.Gain ?? 1);
        }
    }

    /// <summary>Starts the clip, or starts it again.</summary>
    public void Play()
    {
        var from = startTime;
        Stop();
        if (Clip is null || !IsLive)
            return;
        playback = new(Clip, from, Gain, Pitch, Loop);
        Mixer.Add(playback);
    }

    public void Stop()
    {
        playback?.Release();
        (playback, startTime) = (null, 0);
    }

    protected override void OnLateUpdate()
    {
        if (playback is not { HasEnded: false })
            return;
        playback.Steer(Gain, Pitch, Loop);
        if (!Mixer.HasDevice)
            playback.Skip(Frame.RealDelta);
    }

    protected override void OnDisabled() => Stop();
}
