/*
 * Refreshes the clock text on each fixed step and hands typed hours to the clock's offset, while a
 * toggle shows or hides one of the two labels.
 */
namespace Sprillholm;

/// <summary>A panel that shows the game clock with its offset, and sets the offset in hours.</summary>
public sealed class TimeDebug : Component
{
    public Label? DateTimeUI;
    public Label? DateTime;
    public TextField OverwritenHours = null!;
    public Toggle? checkTimer;

    /// <summary>
    /// A negative offset brings its own minus sign, so the plus is added by hand: three hours read
    /// (+03:00:00), minus two read (-02:00:00).
    /// </summary>
    public static string Describe(DateTime now, TimeSpan offset) =>
        $"{now:yyyy/MM/dd HH:mm:ss} ({(offset.Hours > 0 ? "+" : "")}{offset})";

    public void OverwriteHours()
    {
        Log.Info(OverwritenHours.Text);
        // Text that is not a whole number leaves the offset as it was.
        if (int.TryParse(OverwritenHours.Text, out var hours))
            ClockOffset.TrySet(0, hours);
    }

    public void ShowTimer(bool value) => DateTimeUI?.Object.Active = value;

    protected override void OnCreated() => checkTimer?.Changed.Add(ShowTimer);

    /// <summary>
    /// The label's active state decides the toggle's, not the reverse; with no label the toggle is
    /// set to off.
    /// </summary>
    protected override void OnEnabled() => checkTimer?.SetQuietly(DateTimeUI is { Object.Active: true });

    protected override void OnFixedStep()
    {
        var text = Describe(NTimeManager.CurrentTime, NTimeManager.OverwrittenTime);
        DateTimeUI?.Text = text;
        DateTime?.Text = text;
    }
}
