/*
 * Plays a written journey against a running game, one step per line. Run drops blank lines and
 * those starting with #, splits each remaining line into words with the Word pattern, and hands
 * them to Do, which turns them into one GameDriver call. Steps run in order on the same driver, so
 * each starts from the state the previous one left. The first failing step ends the journey.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Sprillholm.Workbench;

/// <summary>The text form of a journey.</summary>
public static partial class PlayScript
{
    public const string Help = """
        click T | press T | move T | release | drag T T [SECONDS] | scroll T NOTCHES | scrollto T
        type "TEXT" | key NAME | hold NAME SECONDS | back | wait SECONDS | wait T | gone T | clock [-]D.HH:MM:SS
        blur | focus | restart | kill | allow "ERROR TEXT" | look | log | shot FILE.png
        T is an object's name or path, a visible "text" in quotes, or x,y in pixels from the lower left.
        """;

    /// <returns>How many steps it played.</returns>
    public static int Run(GameDriver game, IEnumerable<string> lines)
    {
        var steps = lines
            .Select((text, index) => (Text: text.Trim(), Line: index + 1))
            .Where(step => step.Text is not ("" or ['#', ..]))
            .ToList();
        foreach (var (text, line) in steps)
        {
            try
            {
                Do(game, [.. Word().Matches(text).Select(word => word.Value)]);
            }
            catch (Exception exception)
                when (Verbs.IsFromTheGame(exception) || exception is FormatException or ArgumentException)
            {
                // Bad numbers, key names and unknown steps surface here too, so they get the same
                // line prefix as a failure in the game.
                throw new PlayException($"line {line}, {text}: {exception.Message}");
            }
        }
        return steps.Count;
    }

    static void Do(GameDriver game, string[] words)
    {
        // The switch only picks the action. Order matters for wait: "wait 2" takes the digit arm
        // and is a duration, while a quoted text starts with a quote and falls through to the
        // target arm. A known verb with the wrong number of words reaches the last arm.
        Action step = words switch
        {
            ["click", var target] => () => game.Click(TargetOf(target)),
            ["press", var target] => () => game.Run(() => Player.Press(TargetOf(target))),
            ["move", var target] => () => game.Run(() => Player.MoveTo(Player.Locate(TargetOf(target)))),
            ["release"] => () => game.Run(Player.Release),
            ["drag", var from, var to] => () => game.Drag(TargetOf(from), TargetOf(to)),
            ["drag", var from, var to, var seconds] => () => game.Drag(TargetOf(from), TargetOf(to), Number(seconds)),
            ["scroll", var target, var notches] => () => game.Scroll(TargetOf(target), Number(notches)),
            ["scrollto", var target] => () => game.ScrollTo(target),
            ["type", var text] => () => game.Type(text.Trim('"')),
            ["key", var key] => () => game.PressKey(Enum.Parse<Key>(key, ignoreCase: true)),
            ["hold", var key, var seconds] => () =>
                game.HoldKey(Enum.Parse<Key>(key, ignoreCase: true), Number(seconds)),
            ["back"] => game.Back,
            ["wait", var seconds] when char.IsAsciiDigit(seconds[0]) => () => game.Wait(Number(seconds)),
            ["wait", var target] => () => game.WaitFor(TargetOf(target)),
            ["gone", var target] => () => game.WaitUntilGone(TargetOf(target)),
            ["clock", var span] => () => game.MoveClock(TimeSpan.Parse(span, CultureInfo.InvariantCulture)),
            ["blur" or "focus"] => () => game.SetFocus(words[0] == "focus"),
            ["restart" or "kill"] => () => game.Restart(kill: words[0] == "kill"),
            ["allow", var text] => () => game.ExpectError(text.Trim('"')),
            ["look"] => () => game.Look().ForEach(Console.WriteLine),
            ["log"] => () => game.Run(() => Headless.LogLines.ForEach(Console.WriteLine)),
            ["shot", var file] => () => game.Screenshot(file.Trim('"')),
            _ => throw new FormatException($"expected one of\n{Help}"),
        };
        step();
    }

    /// <summary>
    /// "Play" in quotes becomes text:Play; names, paths and coordinates pass unchanged.
    /// </summary>
    static string TargetOf(string word) => word.StartsWith('"') ? $"text:{word.Trim('"')}" : word;

    static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// The quoted form comes first, so click "New game" yields two words. Without its closing quote
    /// it splits into three, which no click arm accepts.
    /// </summary>
    [GeneratedRegex(
        """
            "[^"]*"|\S+
            """
    )]
    private static partial Regex Word();
}
