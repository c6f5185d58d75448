namespace Sprillholm.Workbench.Sounds;

/// <summary>The raw material of every sound: mono samples made from a function of time.</summary>
static class Signal
{
    public const int Rate = 44100;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>Samples a wave, easing it in and out so that neither end clicks.</summary>
    public static float[] Shape(double seconds, double attack, double release, Func<double, double> wave)
    {
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Rate;
            samples[i] = (float)(wave(time) * Ease(time / attack) * Ease((seconds - time) / release));
        }
        return samples;
    }

    /// <summary>Noise through a band-pass filter. Each call gives the next sample, around the pitch asked for.</summary>
    public static Func<double, double> Hiss(int seed, double width)
    {
        var random = new Random(seed);
        double low = 0,
            band = 0,
            smooth = 0;
        return hertz =>
        {
            var step = 2 * Math.Sin(Math.PI * hertz / Rate);
            low += step * band;
            band += step * (random.NextDouble() * 2 - 1 - low - width * band);
            smooth += Math.Min(step * 1.5, 1) * (band - smooth);
            // A narrow or low band holds less of the noise, so it is made up to about the level of a tone.
            return smooth * Math.Sqrt(width / step);
        };
    }

    static double Ease(double amount) => amount >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * amount);
}
