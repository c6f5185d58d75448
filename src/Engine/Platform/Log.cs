using System.Text.RegularExpressions;

namespace Sprillholm.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. An error is never fatal to a player, but an unexpected one fails a test.</summary>
public static partial class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, ScenePart? source = null) =>
        Error(source is null ? exception.ToString() : $"On {source.Object.Path}: {exception}");

    /// <summary>Runs a callback, logging its exception instead of passing it on.</summary>
    public static void Guard(Action callback, ScenePart? source = null) => Guard(static run => run(), callback, source);

    public static void Guard<T>(Action<T> callback, T argument, ScenePart? source = null)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, source ?? callback.Target as ScenePart);
        }
    }

    // A line may quote what a server answered, which can be of any size.
    const int LongestLine = 1 << 16;

    static void Write(LogLevel level, string message) =>
        Written?.Invoke(level, ColourTag().Replace(message.CutTo(LongestLine), ""));

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColourTag();
}
