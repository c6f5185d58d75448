namespace Sprillholm.Engine;

/// <summary>One run through a clip: steered from the main thread, and moved along by the sound device's.</summary>
sealed class Playback(SoundClip clip, float startTime, float gain, float pitch, bool loop) : IDisposable
{
    // A jump in level is a click, so every change, stopping included, takes up to 10 ms.
    const float GainStep = 100f / Mixer.SampleRate;

    readonly Lock gate = new();
    readonly OggStream? stream = clip.IsStreamed ? clip.OpenStream() : null;
    double position = (double)startTime * clip.Format.SampleRate;
    float heardGain = startTime > 0 ? 0 : gain;
    (float Gain, float Pitch, bool Loop) wanted = (gain, pitch, loop);
    bool released;
    volatile bool ended;

    public SoundClip Clip => clip;
    public bool HasEnded => ended;
    public float Time => (float)(Volatile.Read(ref position) / clip.Format.SampleRate);

    public void Steer(float gain, float pitch, bool loop)
    {
        lock (gate)
            wanted = (gain, pitch, loop);
    }

    /// <summary>Fades out in a moment and ends.</summary>
    public void Release()
    {
        lock (gate)
        {
            (released, wanted.Gain) = (true, 0);
            ended |= !Mixer.HasDevice;
        }
    }

    /// <summary>Lets time pass unheard.</summary>
    public void Skip(float seconds)
    {
        lock (gate)
            Advance((double)seconds * wanted.Pitch * clip.Format.SampleRate);
    }

    public void AddTo(Span<Vector2> output)
    {
        lock (gate)
        {
            var step = (double)wanted.Pitch * clip.Format.SampleRate / Mixer.SampleRate;
            var (frames, ready) = (clip.Format.Frames, stream is null ? clip.FramesReady : clip.Format.Frames);
            Advance(0);
            for (var i = 0; i < output.Length && !ended; i++)
            {
                var frame = (int)position;
                var next =
                    frame + 1 < frames ? frame + 1
                    : wanted.Loop ? 0
                    : frame;
                if (Math.Max(frame, next) >= ready)
                    break;
                heardGain = Maths.Approach(heardGain, wanted.Gain, GainStep);
                output[i] += heardGain * Vector2.Lerp(FrameAt(frame), FrameAt(next), (float)(position - frame));
                Advance(step);
            }
            ended |= released && heardGain == 0;
        }
    }

    /// <summary>Closes its stream; called by the mixer once it has ended.</summary>
    public void Dispose()
    {
        lock (gate)
            stream?.Dispose();
    }

    Vector2 FrameAt(int frame) => stream is null ? clip.FrameAt(frame) : stream.FrameAt(frame);

    void Advance(double frames)
    {
        position += frames;
        if (position < clip.Format.Frames)
            return;
        position %= clip.Format.Frames;
        ended |= !wanted.Loop;
    }
}
