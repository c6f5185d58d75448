/*
 * Turns a failed parse into one sentence for the player. A stray word is reported before the
 * parser's own errors, and only the first of those is used, so call this only when the parse has
 * failed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Sprillholm.Desktop;

/// <summary>Says what is wrong with the options that were typed, in the game's words rather than the parser's.</summary>
static class OptionMistakes
{
    public static string Explain(ParseResult parsed)
    {
        if (parsed.UnmatchedTokens is [var stray, ..])
            return stray.StartsWith('-')
                ? $"There is no option {stray}. Try --help."
                : $"\"{stray}\" is not an option: options start with --, as in --size 1280x720. Try --help.";
        var error = parsed.Errors[0];
        // The parser may blame the option itself or the argument under it; both lead to the
        // option's name.
        var option = error.SymbolResult switch
        {
            OptionResult result => result,
            ArgumentResult { Parent: OptionResult result } => result,
            _ => null,
        };
        if (option is null)
            return $"{error.Message} Try --help.";
        var name = option.Option.Name;
        // A typed value means it was refused, as "big" in --size big; none means it was left out.
        return option.Tokens is [var given, ..]
            ? $"\"{given.Value}\" is not something {name} takes. Try --help."
            : $"{name} needs a value after it, as in {name} {option.Option.HelpName ?? "VALUE"}. Try --help.";
    }
}
