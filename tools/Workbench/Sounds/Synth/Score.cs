namespace Sprillholm.Workbench.Sounds;

/// <summary>
/// Reads music written one word to a step: "C5" is a note, "C5+E5" a chord, "-" holds it, "." rests and "|" is a bar
/// line for the eye.
/// </summary>
static class Score
{
    const string Semitones = "C D EF G A B";

    static readonly Dictionary<string, string[]> Chords = new()
    {
        ["C"] = ["C3", "G2", "G3", "C4", "E4", "G4"],
        ["Dm"] = ["D3", "A2", "A3", "C4", "D4", "F4"],
        ["Em"] = ["E2", "B2", "G3", "B3", "E4", "G4"],
        ["F"] = ["F2", "C3", "A3", "C4", "F4", "A4"],
        ["G"] = ["G2", "D3", "G3", "B3", "D4", "G4"],
        ["Am"] = ["A2", "E2", "A3", "C4", "E4", "A4"],
    };

    public static IEnumerable<(int Step, int Length, double Hertz)> Notes(string score)
    {
        var words = Words(score);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is "-" or ".")
                continue;
            var length = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (var note in words[step].Split('+'))
                yield return (step, length, Hertz(note));
        }
    }

    /// <summary>
    /// Plays a one-bar figure over each chord. In the figure 0 and 1 are the bass's root and fifth, and 2 to 5 the
    /// chord's notes from the bottom up.
    /// </summary>
    public static string Accompany(string chords, string figure) =>
        string.Join(
            " | ",
            Words(chords)
                .Select(chord => string.Concat(figure.Select(c => char.IsDigit(c) ? Chords[chord][c - '0'] : $"{c}")))
        );

    static string[] Words(string text) => text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static double Hertz(string note) => 440 * Math.Pow(2, note[1] - '4' + (Semitones.IndexOf(note[0]) - 9) / 12.0);
}
