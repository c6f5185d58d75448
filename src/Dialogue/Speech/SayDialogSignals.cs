namespace Sprillholm.Dialogue;

public delegate void SayDialogEventHandler(SayDialogEventArgs args);

/// <summary>Tells anybody who cares that a line began or ended, in whichever dialog.</summary>
public static class SayDialogSignals
{
    public static event SayDialogEventHandler Started = _ => { };
    public static event SayDialogEventHandler Ended = _ => { };

    public static void SignalStart(SayDialogEventArgs args) => Started(args);

    public static void SignalEnd(SayDialogEventArgs args) => Ended(args);
}
