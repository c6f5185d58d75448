using static Sprillholm.Workbench.Sounds.Signal;

namespace Sprillholm.Workbench.Sounds;

/// <summary>Sounds that are not notes: slides, air, bumps and animals.</summary>
static class Foley
{
    /// <summary>A slide between two pitches; a wobble makes it a spring.</summary>
    public static float[] Glide(double from, double to, double seconds, double wobble = 0)
    {
        var cycles = 0.0;
        return Shape(
            seconds,
            0.006,
            seconds * 0.6,
            t =>
            {
                cycles += from * Math.Pow(to / from, t / seconds) * (1 + wobble * Sine(22 * t)) / Rate;
                return Sine(cycles) + 0.15 * Sine(2 * cycles);
            }
        );
    }

    /// <summary>Air that swells and dies away; a flutter, in beats a second, makes it wings.</summary>
    public static float[] Whoosh(double from, double to, double seconds, double flutter = 0)
    {
        var hiss = Hiss((int)(from + to), 0.6);
        return Shape(
            seconds,
            seconds / 2,
            seconds / 2,
            t => hiss(from * Math.Pow(to / from, t / seconds)) * (0.55 + 0.45 * Math.Cos(Math.Tau * flutter * t))
        );
    }

    public static float[] Puff(double hertz, double seconds)
    {
        var hiss = Hiss((int)hertz, 0.9);
        return Shape(
            seconds,
            0.005,
            seconds / 2,
            t => hiss(hertz * (1 - 0.5 * t / seconds)) * Math.Exp(-4 * t / seconds)
        );
    }

    public static float[] Thump(double hertz) =>
        Shape(0.2, 0.003, 0.06, t => Sine(hertz * (t + 0.02 * (1 - Math.Exp(-50 * t)))) * Math.Exp(-22 * t));

    public static float[] Purr(double hertz, double seconds)
    {
        var hiss = Hiss((int)hertz, 0.7);
        return Shape(
            seconds,
            seconds * 0.3,
            seconds * 0.4,
            t => Math.Pow(0.5 + 0.5 * Sine(24 * t), 2) * (Sine(hertz * t) + 0.5 * Sine(2 * hertz * t) + 0.5 * hiss(420))
        );
    }

    /// <summary>A small voice that rises and falls as the mouth opens and closes.</summary>
    public static float[] Mew(double hertz, double seconds)
    {
        var cycles = 0.0;
        return Shape(
            seconds,
            0.04,
            seconds / 2,
            t =>
            {
                var open = Math.Sin(Math.PI * Math.Pow(t / seconds, 0.7));
                cycles += hertz * (0.8 + 0.2 * open) / Rate;
                return 0.7 * Sine(cycles + 0.16 * open * Sine(cycles));
            }
        );
    }
}
