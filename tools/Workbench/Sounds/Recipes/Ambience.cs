/*
 * Renders one looping bed of wind and birdsong. Meadow scatters gusts over the whole loop, then
 * bird calls, onto a single take and finishes it. The choices come from one random sequence, so
 * the order of the draws is part of the sound.
 */
using static Sprillholm.Workbench.Sounds.Foley;

namespace Sprillholm.Workbench.Sounds;

/// <summary>A breeze in the leaves and three kinds of bird, to lie under the village theme.</summary>
sealed class Ambience : IRecipeBook
{
    const int Seconds = 53;

    public Dictionary<string, Func<Take>> Recipes { get; } = new() { ["BGM_Ambient"] = Meadow };

    static Take Meadow()
    {
        var take = Take.Loop(Seconds, step: 1);
        // The fixed seed repeats the same sequence on each render; a draw added or removed shifts
        // those after it.
        var random = new Random(7);
        double Between(double low, double high) => low + random.NextDouble() * (high - low);

        for (var at = 0.0; at < Seconds; at += Between(1.5, 3))
        {
            take.Add(
                Whoosh(Between(250, 500), Between(300, 700), Between(6, 10)),
                at,
                Between(0.06, 0.14),
                Between(-0.8, 0.8)
            );
            take.Add(
                Whoosh(Between(1500, 2500), Between(2000, 3200), Between(3, 6)),
                at,
                Between(0, 0.035),
                Between(-1, 1)
            );
        }
        // A call begins before 51 s and lasts at most 0.38 + 0.26 = 0.64 s, so each one is over
        // before the loop ends.
        for (var at = 1.0; at < Seconds - 2; at += Between(2, 5))
        {
            var (gain, pan, pitch) = (Between(0.1, 0.3), Between(-0.9, 0.9), Between(0.9, 1.15));
            var (call, gap, count) = random.Next(3) switch
            {
                0 => (Glide(2500 * pitch, 3700 * pitch, 0.07), 0.13, random.Next(2, 5)),
                1 => (Glide(3500 * pitch, 2700 * pitch, 0.04), 0.06, random.Next(5, 10)),
                _ => (Glide(2350 * pitch, 1950 * pitch, 0.26, wobble: 0.03), 0.38, 2),
            };
            // The call is rendered once and repeated, fading by 6% of the first note's gain each
            // time: a ninth note, the most there can be, has 1 - 0.06 × 8 = 0.52 of it.
            for (var i = 0; i < count; i++)
                take.Add(call, at + i * gap, gain * (1 - 0.06 * i), pan);
        }
        return take.Finish(-32, room: 0.5);
    }
}
