using static Sprillholm.Workbench.Sounds.Signal;

namespace Sprillholm.Workbench.Sounds;

/// <summary>A stereo recording that a recipe lays sounds on. On a loop, what runs past the end comes in at the start.</summary>
sealed class Take(double seconds, bool loops)
{
    const double LongestEffect = 6;
    const double PeakCeiling = -3;
    const double Inaudible = -62;

    float[][] channels = [new float[Frames(seconds)], new float[Frames(seconds)]];

    /// <summary>The seconds that one word of a score lasts.</summary>
    public double Step { get; init; }

    /// <summary>How late every second step comes, as a fraction of a step.</summary>
    public double Swing { get; init; }

    public IReadOnlyList<float[]> Channels => channels;
    public double Seconds => (double)channels[0].Length / Rate;
    public double Peak => 20 * Math.Log10(channels.Max(channel => channel.Max(Math.Abs)));

    /// <summary>The mean power of the loudest tenth of a second, in decibels.</summary>
    public double Loudness =>
        10 * Math.Log10(channels.Average(c => c.Chunk(Rate / 10).Max(part => part.Sum(s => s * s))) / (Rate / 10));

    public static Take Effect(double step = 0.07) => new(LongestEffect, loops: false) { Step = step };

    public static Take Loop(int steps, double step, double swing = 0) =>
        new(steps * step, loops: true) { Step = step, Swing = swing };

    public Take Add(float[] samples, double at = 0, double gain = 1, double pan = 0)
    {
        var start = Frames(at);
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (var i = 0; i < samples.Length; i++)
        {
            var frame = loops ? (start + i) % channels[0].Length : start + i;
            channels[0][frame] += (float)(samples[i] * gain * left);
            channels[1][frame] += (float)(samples[i] * gain * right);
        }
        return this;
    }

    public Take Play(Instrument instrument, string score, double at = 0, double gain = 1, double pan = 0)
    {
        foreach (var (step, length, hertz) in Score.Notes(score))
            Add(instrument(hertz, length * Step), at + TimeOf(step), gain * Accent(step), pan);
        return this;
    }

    /// <summary>Strikes a sound at each "x" of a pattern, which has a character for each step and is repeated.</summary>
    public Take Beat(float[] samples, string pattern, int times = 1, double at = 0, double gain = 1, double pan = 0)
    {
        for (var step = 0; step < pattern.Length * times; step++)
            if (pattern[step % pattern.Length] == 'x')
                Add(samples, at + TimeOf(step), gain * Accent(step), pan);
        return this;
    }

    /// <summary>Adds the room, sets the loudness as far as the peaks allow, and cuts an effect where it has died away.</summary>
    public Take Finish(double loudness = -19, double room = 0.15)
    {
        for (var side = 0; side < channels.Length; side++)
            Reverb.Apply(channels[side], room, spread: side * 29, loops);
        var gain = (float)Gain(Math.Min(loudness - Loudness, PeakCeiling - Peak));
        channels = [.. channels.Select(channel => channel.Select(sample => sample * gain).ToArray())];
        if (!loops)
            TrimTail();
        return this;
    }

    void TrimTail()
    {
        var end = channels.Max(channel => Array.FindLastIndex(channel, s => Math.Abs(s) > Gain(Inaudible))) + 1;
        channels = [.. channels.Select(channel => channel[..end])];
    }

    double TimeOf(int step) => (step + step % 2 * Swing) * Step;

    static double Accent(int step) =>
        step % 4 == 0 ? 1
        : step % 2 == 0 ? 0.9
        : 0.8;
}
