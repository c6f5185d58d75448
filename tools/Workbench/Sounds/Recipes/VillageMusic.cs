/*
 * Arranges the village tune as a long theme and two short loops, with a chime-like loop beside
 * them. Theme joins six verses on one take: Stroll or Drift lays the accompaniment of a verse, and
 * the tune is played over it from the same Start. The Adaptive loops set the Answer verse to each
 * of these accompaniments, while Rewards has notes of its own. Theme drops the results of its
 * layering calls, so it relies on Play and Beat adding to the take they are called on.
 */
using static Sprillholm.Workbench.Sounds.Foley;
using static Sprillholm.Workbench.Sounds.Instruments;
using static Sprillholm.Workbench.Sounds.Score;

namespace Sprillholm.Workbench.Sounds;

/// <summary>The village theme, and the short loops made of its tune.</summary>
sealed class VillageMusic : IRecipeBook
{
    const double Eighth = 0.3;
    const int Verse = 8 * 8;

    /// <summary>
    /// Six bars shared by Question and Answer, which each add two to fill a verse. The closing bar
    /// line keeps the last word here apart from the first word of the ending.
    /// </summary>
    const string Opening = """
        E5 -  G5 A5 G5 -  E5 -  | C5 -  D5 E5 -  -  .  .  | A4 -  C5 D5 C5 -  A4 C5 | D5 -  -  -  .  .  C5 D5 |
        E5 -  G5 A5 G5 -  E5 G5 | C6 -  A5 G5 E5 -  .  .  |
        """;
    const string Question = Opening + "D5 - E5 D5 C5 - A4 C5 | D5 - - - - . G4 A4";
    const string Answer = Opening + "G5 - E5 G5 D5 - E5 D5 | C5 - - - - - . .";
    const string Bridge = """
        A5 -  -  G5 A5 -  C6 -  | D6 -  -  C6 A5 -  G5 -  | G5 -  -  E5 G5 -  A5 G5 | E5 -  -  -  -  .  C5 E5 |
        D5 -  -  E5 D5 -  C5 D5 | E5 -  -  G5 E5 -  D5 E5 | A5 -  G5 -  A5 -  C6 A5 | G5 -  -  -  -  -  .  .
        """;
    const string Lull = """
        E5 .  .  .  A5 .  .  .  | G5 .  .  E5 .  .  .  .  | C5 .  .  .  A5 .  .  .  | G5 .  .  E5 .  .  .  .  |
        D5 .  .  .  A5 .  .  .  | C6 .  .  A5 .  .  E5 .  | A5 .  .  G5 .  .  C5 .  | D5 .  .  .  .  .  .  .
        """;

    /// <summary>
    /// One chord to a bar, eight to a verse. Question and Answer share their first six chords and
    /// differ in the last two, to fit endings on D5 over G and on C5 over C.
    /// </summary>
    const string QuestionChords = "C Am F G C Am Dm G";
    const string AnswerChords = "C Am F G C Am G C";
    const string BridgeChords = "F G Em Am Dm Em F G";
    const string LullChords = "Am Em F C Dm Am F G";

    /// <summary>
    /// The Adaptive pair must keep the same tune, chords and length, 64 × 0.3 = 19.2 s, for a
    /// switch between them to stay in place.
    /// </summary>
    public Dictionary<string, Func<Take>> Recipes { get; } =
        new()
        {
            ["BGM_MainTheme"] = Theme,
            ["JG_Rewards_Screen"] = Rewards,
            // Two arrangements of one verse, so that either can take over from the other.
            ["Adaptive01"] = () =>
                Drift(Verses(1), 0, AnswerChords).Play(Bell, Answer, gain: 0.4).Finish(-21, room: 0.4),
            ["Adaptive02"] = () =>
                Stroll(Verses(1), 0, AnswerChords).Play(Marimba, Answer, gain: 0.7).Finish(-21, room: 0.4),
        };

    static Take Theme()
    {
        var take = Verses(6);
        Stroll(take, 0, QuestionChords).Play(Marimba, Question, Start(0), 0.8, 0.1);
        Stroll(take, 1, AnswerChords).Play(Marimba, Answer, Start(1), 0.8, 0.1);
        Drift(take, 2, BridgeChords).Play(Ocarina, Bridge, Start(2), 0.55, -0.1);
        Stroll(take, 3, QuestionChords).Play(Ocarina, Question, Start(3), 0.5, -0.1);
        // Bell notes on the last three steps of each bar, taken from the bar's chord: C4, E4 and
        // G4 over C.
        take.Play(Bell, Accompany(QuestionChords, ". . . . . 3 4 5"), Start(3), 0.14, 0.5);
        Stroll(take, 4, AnswerChords)
            .Play(Ocarina, Answer, Start(4), 0.35, -0.2)
            .Play(Marimba, Answer, Start(4), 0.5, 0.3);
        Drift(take, 5, LullChords).Play(Bell, Lull, Start(5), 0.5, 0.2);
        return take.Finish(-19, room: 0.4);
    }

    /// <summary>A verse of walking bass, off-beat strums and shaker.</summary>
    static Take Stroll(Take take, int verse, string chords) =>
        take.Play(Bass, Accompany(chords, "0 - - . 1 - . 1"), Start(verse), 0.45)
            .Play(Pluck, Accompany(chords, ". . 2+3+4 . . 3+4 2+3+5 ."), Start(verse), 0.16, -0.4)
            .Beat(Puff(4200, 0.07), "x.xxx.xx", 8, Start(verse), 0.07, 0.5)
            .Beat(Block(784, 0), "..x...x.", 8, Start(verse), 0.06, -0.6);

    /// <summary>A verse of long bass notes and broken chords.</summary>
    static Take Drift(Take take, int verse, string chords) =>
        take.Play(Bass, Accompany(chords, "0 - - - - - 1 -"), Start(verse), 0.42)
            .Play(Pluck, Accompany(chords, "2 3 4 5 - 4 3 4"), Start(verse), 0.22, -0.4)
            .Play(Pad, Accompany(chords, "2+3+4 - - - - - - -"), Start(verse), 0.09, 0.4);

    /// <summary>Plays over the theme at any point of it, so it has no bass and no beat to clash.</summary>
    static Take Rewards() =>
        Take.Loop(32, Eighth / 2)
            .Play(Bell, "C6 . E6 G6 . . A6 . G6 . E6 . . . . . D6 . E6 A6 . . C7 . G6 . . . . . . .", pan: 0.3)
            .Play(
                Pluck,
                "C5 E5 G5 . . . . . A4 C5 E5 . . . . . G4 D5 G5 . . . . . C5 E5 G5 . . . . .",
                gain: 0.6,
                pan: -0.3
            )
            .Finish(-24, room: 0.5);

    /// <summary>
    /// The theme's six verses make 384 steps of 0.3 s, or 115.2 s.
    /// </summary>
    static Take Verses(int count) => Take.Loop(count * Verse, Eighth, swing: 0.18);

    /// <summary>
    /// Must use the same step as Verses, or the tunes drift from their verses; verse 2 starts at
    /// 38.4 s.
    /// </summary>
    static double Start(int verse) => verse * Verse * Eighth;
}
