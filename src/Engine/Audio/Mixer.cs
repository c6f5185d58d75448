using System.Runtime.InteropServices;

namespace Sprillholm.Engine;

/// <summary>Sums everything that plays for the host's sound device. Without a device, sources keep time by the frame.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    // Above this level the sum is squeezed, so that many sounds at once never clip.
    const float Knee = 0.8f;

    static readonly Lock gate = new();
    static readonly List<Playback> playing = [];

    /// <summary>Set by the host while it is calling <see cref="Mix"/>.</summary>
    public static bool HasDevice
    {
        get;
        set
        {
            lock (gate)
            {
                field = value;
                if (value)
                    playing.ForEach(playback => playback.Clip.Prepare());
            }
        }
    }

    public static float MasterVolume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Overwrites the buffer with the next stretch of sound, or silence while the game is paused. Any thread may call it.</summary>
    public static void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        if (App.IsPaused)
            return;
        lock (gate)
        {
            foreach (var playback in playing)
                playback.AddTo(MemoryMarshal.Cast<float, Vector2>(interleavedStereo));
            ForgetEnded();
        }
        foreach (ref var sample in interleavedStereo)
            sample = Limit(sample * MasterVolume);
    }

    internal static void Add(Playback playback)
    {
        lock (gate)
        {
            ForgetEnded();
            playing.Add(playback);
            if (HasDevice)
                playback.Clip.Prepare();
        }
    }

    static void ForgetEnded()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].HasEnded)
            {
                playing[i].Dispose();
                playing.RemoveAt(i);
            }
        }
    }

    static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
