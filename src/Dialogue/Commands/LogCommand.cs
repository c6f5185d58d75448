namespace Sprillholm.Dialogue;

/// <summary>The base of commands that write to the log.</summary>
public abstract class LogCommand : Command
{
    public LogLevel logType;

    protected abstract string Message { get; }

    public override void OnEnter()
    {
        Action<string> write = logType switch
        {
            LogLevel.Warning => Log.Warning,
            LogLevel.Error => Log.Error,
            _ => Log.Info,
        };
        write(Message);
        Continue();
    }
}
