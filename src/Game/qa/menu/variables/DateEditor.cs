/*
 * Spreads a date over two picker buttons and two number fields. Text is put together from what the
 * controls show, and a pick or a typed change sends that whole text to the changed callback.
 * TryShow goes the other way and fills the controls without calling it.
 */
namespace Sprillholm;

/// <summary>Edits a date through a day picker, a time picker and fields for the seconds and milliseconds.</summary>
public sealed class DateEditor : ValueEditor
{
    readonly Action<string> changed;
    readonly ThemedButton dateButton;
    readonly ThemedButton timeButton;
    readonly TextField seconds = QaUi.Field("s", TextKind.Integer, 90);
    readonly TextField milliseconds = QaUi.Field("ms", TextKind.Integer, 110);
    /// <summary>
    /// Supplies the pickers' starting values. Typing in the two fields does not update its seconds
    /// and milliseconds, and Text reads those from the fields instead.
    /// </summary>
    DateTime date;

    public DateEditor(Action<string> changed)
    {
        this.changed = changed;
        seconds.Changed.Add(_ => changed(Text));
        milliseconds.Changed.Add(_ => changed(Text));
        View.Containing(
            dateButton = QaUi.Button("Date", onClickDate).Sized(230, Theme.SmallButtonHeight),
            timeButton = QaUi.Button("Time", onClickTime).Sized(150, Theme.SmallButtonHeight),
            seconds,
            milliseconds
        );
    }

    /// <summary>
    /// Only the milliseconds are padded: 7:04 with 9 seconds and 50 milliseconds ends in 7:4:9.050.
    /// </summary>
    public override string Text =>
        $"{dateButton.Caption.Text} {timeButton.Caption.Text}:{NumberIn(seconds, 59)}.{NumberIn(milliseconds, 999):000}";

    public override bool TryShow(string text)
    {
        // Unreadable text leaves the controls as they were.
        if (!ValueText.TryParse(text, out DateTime parsed))
            return false;
        ShowOnButtons(parsed);
        seconds.SetQuietly($"{date.Second}");
        milliseconds.SetQuietly($"{date.Millisecond}");
        return true;
    }

    /// <summary>
    /// With a most of 59, a typed 75 counts as 59; an empty field counts as 0.
    /// </summary>
    static int NumberIn(TextField field, int most) =>
        int.TryParse(field.Text, out var number) ? Math.Clamp(number, 0, most) : 0;

    void ShowOnButtons(DateTime shown)
    {
        date = shown;
        (dateButton.Caption.Text, timeButton.Caption.Text) = ($"{date:yyyy-M-d}", $"{date:H:m}");
    }

    void Pick(DateTime picked)
    {
        ShowOnButtons(picked);
        changed(Text);
    }

    /// <summary>
    /// The day dial runs to 31 in any month, so the day is cut to the month's length: 31 picked
    /// with April becomes 30, where the constructor would otherwise throw.
    /// </summary>
    void onClickDate() =>
        NumberPicker.Show(
            View,
            [new("Year", date.Year, 1, 9999), new("Month", date.Month, 1, 12), new("Day", date.Day, 1, 31)],
            picked =>
                Pick(
                    new DateTime(picked[0], picked[1], Math.Min(picked[2], DateTime.DaysInMonth(picked[0], picked[1])))
                        + date.TimeOfDay
                )
        );

    void onClickTime() =>
        NumberPicker.Show(
            View,
            [new("Hour", date.Hour, 0, 23), new("Minute", date.Minute, 0, 59)],
            picked => Pick(date.Date + new TimeSpan(picked[0], picked[1], 0))
        );
}
