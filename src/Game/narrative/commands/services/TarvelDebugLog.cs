namespace Sprillholm;

/// <summary>Logs a message with its tokens filled in.</summary>
[Keyword("log", nameof(_logMessage), nameof(logType))]
public sealed class TarvelDebugLog : LogCommand
{
    public string _logMessage = "";

    protected override string Message => SubstituteText.SubstituteVariables(_logMessage, Flowchart);

    public override string GetSummary() => $"{(logType == LogLevel.Info ? "Log" : logType)} : \"{Message}\"";
}
