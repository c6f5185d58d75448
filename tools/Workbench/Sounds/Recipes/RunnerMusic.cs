/*
 * Builds one 64-second loop of five verses, each eight bars of eight steps. Gallop lays bass,
 * strums and beats under the whole length, then brings in the tunes verse by verse, with Start
 * turning a verse number into seconds. The chords and the tunes must keep the same order of
 * verses, Chase, Chase, Leap, Chase, Leap, or tune and harmony come apart.
 */
using static Sprillholm.Workbench.Sounds.Foley;
using static Sprillholm.Workbench.Sounds.Instruments;
using static Sprillholm.Workbench.Sounds.Score;

namespace Sprillholm.Workbench.Sounds;

/// <summary>The runner's gallop.</summary>
sealed class RunnerMusic : IRecipeBook
{
    const double Eighth = 0.2;
    const int Verse = 8 * 8;

    const string Chase = """
        C5 .  C5 E5 G5 .  E5 G5 | A5 G5 .  E5 G5 -  .  .  | A5 .  A5 C6 A5 .  G5 A5 | G5 E5 .  C5 D5 -  .  .  |
        C5 .  C5 E5 G5 .  E5 G5 | A5 C6 .  A5 E5 -  .  G5 | D6 .  C6 A5 G5 .  E5 D5 | C5 .  G4 .  C5 -  .  .
        """;
    const string Leap = """
        E5 -  -  A5 -  -  G5 E5 | C5 -  -  A4 -  -  C5 D5 | E5 -  -  G5 -  -  E5 C5 | D5 -  -  -  -  .  C5 D5 |
        E5 -  -  A5 -  -  G5 A5 | C6 -  -  A5 -  -  G5 A5 | D6 -  -  C6 -  -  A5 -  | G5 -  -  -  G5 E5 D5 .
        """;
    const string ChaseChords = "C C F G C Am G C";
    const string LeapChords = "Am F C G Am F Dm G";

    public Dictionary<string, Func<Take>> Recipes { get; } = new() { ["BGM_Runner"] = Gallop };

    static Take Gallop()
    {
        // The spaces keep the last chord of one verse and the first of the next from being read as
        // one word.
        const string chords = $"{ChaseChords} {ChaseChords} {LeapChords} {ChaseChords} {LeapChords}";
        // There is one chord to a bar. A pattern of 8 steps repeats 40 times to fill the 320
        // steps; the block's pattern is 16 steps long, so it repeats only 20 times.
        const int bars = 5 * 8;
        return Take.Loop(5 * Verse, Eighth)
            .Play(Bass, Accompany(chords, "0 . 1 . 0 0 1 ."), gain: 0.55)
            .Play(Pluck, Accompany(chords, ". 3+4 . 3+5 . 3+4 . 2+4"), gain: 0.22, pan: -0.4)
            .Beat(Thump(65), "x...x...", bars, gain: 0.4)
            .Beat(Puff(1900, 0.11), "..x...x.", bars, gain: 0.22, pan: -0.15)
            .Beat(Puff(4600, 0.05), "xxxxxxxx", bars, gain: 0.09, pan: 0.5)
            .Beat(Block(1047, 0), "...x..x......xxx", bars / 2, gain: 0.1, pan: 0.6)
            .Play(Marimba, $"{Chase} {Chase}", gain: 0.8, pan: 0.15)
            .Play(Bell, Chase, Start(1), 0.2, -0.3)
            .Play(Ocarina, $"{Leap} {Chase}", Start(2), 0.55)
            .Play(Marimba, $"{Chase} {Leap}", Start(3), 0.55, 0.3)
            .Play(Bell, Leap, Start(4), 0.35, -0.3)
            .Finish(-18, room: 0.25);
    }

    /// <summary>
    /// Verses count from 0, so verse 2 starts at 2 × 64 × 0.2 = 25.6 s. This holds only while the
    /// loop's step is Eighth.
    /// </summary>
    static double Start(int verse) => verse * Verse * Eighth;
}
