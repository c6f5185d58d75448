namespace Sprillholm.Workbench.Sounds;

/// <summary>A small warm room: parallel damped echoes, smeared by two all-pass delays.</summary>
static class Reverb
{
    static readonly int[] Echoes = [1213, 1381, 1523, 1667, 1811, 1949];
    static readonly int[] Smears = [241, 593];

    /// <summary>Adds the room to one channel. A loop goes round twice, so that its end rings into its start.</summary>
    public static void Apply(float[] channel, double amount, int spread, bool loops)
    {
        float[] dry = loops ? [.. channel, .. channel] : channel;
        var wet = new float[dry.Length];
        foreach (var delay in Echoes)
            AddEcho(dry, wet, delay + spread);
        foreach (var delay in Smears)
            Smear(wet, delay + spread);
        for (var i = 0; i < channel.Length; i++)
            channel[i] += (float)(amount / Echoes.Length) * wet[wet.Length - channel.Length + i];
    }

    static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            var echo = line[i % delay];
            damped += 0.55f * (echo - damped);
            line[i % delay] = dry[i] + 0.78f * damped;
            wet[i] += echo;
        }
    }

    static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + 0.5f * delayed;
            samples[i] = delayed - 0.5f * line[i % delay];
        }
    }
}
