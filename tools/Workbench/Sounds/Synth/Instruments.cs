/*
 * Turns a pitch and a held time into the samples of one note. Marimba, Bell, Chime, Block and
 * Pluck share Struck, which sums decaying overtones; the others shape a wave of their own or, for
 * Bubble, a glide. Held time matters only to Pluck, Bass, Ocarina and Pad, so holding a note in a
 * score does not lengthen it on the rest. Sine counts in cycles, which is why hertz times seconds
 * goes straight in.
 */
using static Sprillholm.Workbench.Sounds.Signal;

namespace Sprillholm.Workbench.Sounds;

/// <summary>Renders one note. A struck instrument rings on after the time that the note is held.</summary>
delegate float[] Instrument(double hertz, double held);

/// <summary>The village band.</summary>
static class Instruments
{
    /// <summary>
    /// Struck leaves out overtones from this many hertz up. A bell at C7, 2093 Hz, loses its 5.4
    /// overtone at 11302 Hz but keeps the 3.01 one at 6300 Hz.
    /// </summary>
    const double HighestOvertone = 9000;

    /// <summary>
    /// Higher notes die sooner: the decay is 0.2 s at 440 Hz and 0.1 s at 1760 Hz.
    /// </summary>
    public static float[] Marimba(double hertz, double held) =>
        Struck(hertz, 0.2 * Math.Sqrt(440 / hertz), (1, 1, 1), (4, 0.28, 4), (9.9, 0.06, 10));

    public static float[] Bell(double hertz, double held) =>
        Struck(hertz, 0.3, (1, 0.75, 1), (1.003, 0.2, 1), (2, 0.2, 1.6), (3.01, 0.08, 2.5), (5.4, 0.04, 6));

    public static float[] Chime(double hertz, double held) => Struck(hertz, 0.09, (1, 1, 1), (2, 0.15, 2));

    public static float[] Block(double hertz, double held) =>
        Struck(hertz, 0.025, (1, 1, 1), (2.57, 0.35, 2), (4.2, 0.12, 3));

    /// <summary>
    /// The clamp keeps very short notes audible and long ones plucked: a hold of 0.05 s decays over
    /// 0.1 s, and one of 1 s over 0.4 s.
    /// </summary>
    public static float[] Pluck(double hertz, double held) =>
        Struck(
            hertz,
            Math.Clamp(held, 0.1, 0.4),
            (1, 0.8, 1),
            (2, 0.42, 1.5),
            (3, 0.22, 2.2),
            (4, 0.1, 3),
            (5, 0.06, 4),
            (7, 0.03, 6)
        );

    /// <summary>
    /// The overtones fade faster than the root, so the note starts bright and turns dull.
    /// </summary>
    public static float[] Bass(double hertz, double held) =>
        Shape(
            held + 0.06,
            0.008,
            0.09,
            t =>
                Math.Exp(-2.2 * t)
                * (Sine(hertz * t) + Math.Exp(-3 * t) * (0.5 * Sine(2 * hertz * t) + 0.2 * Sine(3 * hertz * t)))
        );

    public static float[] Ocarina(double hertz, double held)
    {
        var breath = Hiss((int)hertz, 0.3);
        return Shape(
            held + 0.05,
            0.04,
            0.11,
            t =>
            {
                // The vibrato shifts time, not pitch, so it bends high and low notes by the same
                // proportion; it grows to full depth over the first 0.5 s.
                var cycles = hertz * (t + 0.00016 * Math.Min(t * 2, 1) * Sine(5.2 * t));
                var tone = Sine(cycles) + 0.12 * Sine(2 * cycles) + 0.07 * Sine(3 * cycles);
                return (tone + 0.04 * breath(hertz * 2)) * 0.6 * Math.Exp(-0.5 * t);
            }
        );
    }

    /// <summary>
    /// The two detuned waves beat slowly, at 440 Hz 1.76 times a second, and the extra 0.5 s lets
    /// one chord overlap the next.
    /// </summary>
    public static float[] Pad(double hertz, double held) =>
        Shape(
            held + 0.5,
            0.5,
            0.7,
            t => 0.4 * (Sine(hertz * 0.998 * t) + 0.6 * Sine(hertz * 1.002 * t) + 0.2 * Sine(hertz * 2 * t))
        );

    /// <summary>A drop of water: the pitch scoops up to the note.</summary>
    public static float[] Bubble(double hertz, double held) => Foley.Glide(hertz * 0.6, hertz * 1.05, 0.08);

    /// <summary>
    /// Damping divides the decay, so an overtone with 2 fades twice as fast as one with 1. After
    /// five decays an overtone with damping 1 is down to under 1% of its level, so little is left
    /// to cut off.
    /// </summary>
    static float[] Struck(
        double hertz,
        double decay,
        params (double Ratio, double Level, double Damping)[] overtones
    ) =>
        Shape(
            decay * 5,
            0.003,
            decay,
            t =>
            {
                var sum = 0.0;
                foreach (var (ratio, level, damping) in overtones)
                    if (hertz * ratio < HighestOvertone)
                        sum += level * Math.Exp(-t * damping / decay) * Sine(hertz * ratio * t);
                return sum;
            }
        );
}
